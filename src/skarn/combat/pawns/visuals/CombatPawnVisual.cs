/*
 * Loads the model of a form by its UID and swaps it in when the load is done. Both
 * SpawnVisualAsync and UpdateVisualCoroutine go through LoadModel, whose callback runs
 * GameSpecificVisualInit. That destroys the old model, which stays in place until then, adopts the
 * new one with its tint and any disguise, and passes the animator on to TakeAnimator.
 */
namespace Skarn;

/// <summary>Shows the model of a form. In battle it follows a pawn; in the lobby it stands alone.</summary>
public partial class CombatPawnVisual : Component
{
    public Transform? Base;
    public EvolutionForm? CurrentForm;

    /// <summary>Shown while a model loads.</summary>
    public SceneObject? SwitchVisualVFX;

    public Color XPBlinkColor = Color.Black;
    public Vector3 XPPunchScale = new(0.15f);
    public float XPAnimDuration = 0.25f;
    public float XPAnimDelay;
    public Vector3 InitialScale = Vector3.One;

    private Material? _disguise;
    private Material? _ownMaterial;
    private AssetHandle<SceneObject>? _loading;

    /// <summary>
    /// A running load counts before the model on show. With A shown and B loading, asking for B
    /// again does nothing, while asking for A starts a load.
    /// </summary>
    private string? ShownOrComingUid => _loading is { IsDone: false } ? _loading.Address : CurrentForm.OrNull()?.UID;

    public void SpawnVisualAsync(string? UnitUID)
    {
        if (UnitUID != ShownOrComingUid)
        {
            LoadModel(UnitUID, Color.White);
        }
    }

    public IEnumerator<Wait> UpdateVisualCoroutine(string? UID, Color TintColor)
    {
        // Does not compare with the form on show, so the same form can be loaded again with
        // another tint. An empty UID ends the routine at once.
        if (LoadModel(UID, TintColor) is { } load)
        {
            yield return Wait.For(load);
        }
    }

    public void GameSpecificVisualInit(SceneObject? Model, Color TintColor)
    {
        // A load without a result leaves the current model in place.
        if (Model == null)
        {
            return;
        }

        Base.OrNull()?.SceneObject.CustomDestroy();
        Base = Model.Transform;
        Base.SetParent(Transform, keepWorldPlacement: false);
        CurrentForm = Model.Get<EvolutionForm>();
        CurrentForm?.SetTintColor(TintColor);
        // Remembered before a disguise covers it, so that Disguise(null) can bring back the look
        // of this very model.
        _ownMaterial = CurrentForm?.AMaterial;
        if (_disguise is not null)
        {
            Disguise(_disguise);
        }

        TakeAnimator(CurrentForm?.Anim);
        // A blink's colour is added to the skin, so black adds nothing and only the punch is seen.
        ScaleTintPunchAnimation(0f, Color.Black);
    }

    /// <summary>Dresses this and every later model in a material; null gives the model its own look back.</summary>
    public void Disguise(Material? material)
    {
        _disguise = material;
        if ((material?.Copy() ?? _ownMaterial) is { } look)
        {
            CurrentForm.OrNull()?.SetMaterial(look);
        }
    }

    public void OnAddXP() => ScaleTintPunchAnimation(XPAnimDelay, XPBlinkColor);

    public void ScaleTintPunchAnimation(float Delay, Color BlinkColor)
    {
        if (Base == null)
        {
            return;
        }

        // A punch cut short leaves the scale somewhere in between. Without the reset the next one
        // would start from there and the size would drift.
        Transform.KillTweens();
        Transform.LocalScale = InitialScale;
        Transform.PunchScale(XPPunchScale, XPAnimDuration, 1, 1f)
            .Delayed(Delay)
            .WhenStarted(() => CurrentForm.OrNull()?.Blink(BlinkColor, XPAnimDuration));
    }

    public void TakeBackBaseFromRevivePanel()
    {
        Base.OrNull()?.SetParent(Transform, keepWorldPlacement: false);
        SetDead(false);
    }

    protected override void OnCreate() => InitialScale = Transform.LocalScale;

    // The model is installed by a callback, not by a routine, which would stop if the pawn were put away meanwhile.
    private AssetHandle<SceneObject>? LoadModel(string? uid, Color tint)
    {
        // An empty UID hides the loading effect and keeps the current model.
        SwitchVisualVFX?.SetActive(uid.NotNulAndEmpty());
        if (!uid.NotNulAndEmpty())
        {
            return null;
        }

        return _loading = Assets.Spawn(uid, Transform).WhenDone(load =>
        {
            GameSpecificVisualInit(load.Result, tint);
            SwitchVisualVFX?.SetActive(false);
        });
    }
}
