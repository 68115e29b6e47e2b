/*
 * Takes one skill card through an offer. Init binds the skill and the click callback, and must
 * come before Show, because Spin and Reveal read MyData. Show resets the body and schedules Spin,
 * which loads the icon and starts the roulette; the roulette's completion callback then runs
 * Reveal to write the texts. HideOnSelect ends the offer for the picked card.
 */
namespace Skarn;

/// <summary>A skill card. Its body spins up the skill, and flies to the creature when it is picked.</summary>
public class UISkillButton : Component
{
    private const float Stagger = 0.2f;
    private const float LandingY = 130f;
    private const string Undecided = "<size=64><b>?</b></size>";

    public Image BGImage = null!;

    /// <summary>For skills that get a button, and for all others.</summary>
    public List<Sprite> BGSprites = [];

    public Transform TweenedTransform = null!;
    public CornerGradient? GDNT;
    public Image SkillIcon = null!;
    public Label SkillTitle = null!;
    public Label SkillDescription = null!;
    public Animator Animator = null!;
    public Curve ScaleCurve = null!;
    public Curve MoveCurve = null!;
    public CanvasGroup TweenCanvasGroup = null!;
    public UIRoulette UIRoulette = null!;
    public FSkill? MyData;
    public OnClickDelegate? Callback;
    public float DTime = 0.5f;

    public delegate void OnClickDelegate(FSkill Data, UISkillButton ButtonClicked);

    public void Init(FSkill Data, OnClickDelegate CallbackToSet)
    {
        (MyData, Callback) = (Data, CallbackToSet);
        // A missing gradient is logged and the card carries on; with fewer than four colours for
        // the type the gradient keeps the ones it had.
        if (GDNT == null)
        {
            Log.Error("GDNT is null");
        }
        else if (Configs.GetSkillsColorsByType(Data.Type) is { Count: > 3 } colors)
        {
            (GDNT.TopLeft, GDNT.TopRight) = (colors[0], colors[1]);
            (GDNT.BottomLeft, GDNT.BottomRight) = (colors[2], colors[3]);
        }

        BGImage.Sprite = BGSprites[Data.Type == FSkill.EType.D ? 0 : 1];
        SceneObject.SetActive(true);
    }

    public void Show(int Index)
    {
        // UISkillSelect can deal again 0.5 seconds after a pick, while the picked body is still
        // fading under another parent. So its tweens are stopped before it is taken back, and the
        // scale and alpha that they brought down are restored.
        KillBodyTweens();
        ReturnBody();
        TweenedTransform.LocalScale = Vector3.One;
        TweenCanvasGroup.Alpha = 1f;
        (SkillTitle.Text, SkillDescription.Text) = ("", Undecided);
        UIRoulette.Rewind();
        // The delay staggers the cards: index 2 begins to spin after 2 * 0.2 = 0.4 seconds.
        TweenedTransform.TweenLocalMoveY(0f, 0.3f).Eased(Ease.OutBack).Delayed(Index * Stagger).WhenStarted(Spin);
        CallAfter(Index * Stagger + Rng.Range(0f, 1.5f), StartShake);
    }

    public void OnClick()
    {
        if (MyData is not null)
        {
            Callback?.Invoke(MyData, this);
        }
    }

    /// <param name="bActive">An active skill's card stays: its icon flies to the skill bar instead.</param>
    public void HideOnSelect(bool bActive)
    {
        StopShake();
        KillBodyTweens();
        if (bActive)
        {
            return;
        }

        // The body moves up to the card's third ancestor, so it no longer follows the card.
        // Keeping the world placement avoids a jump, and the local targets below, 0 and LandingY,
        // are measured from that ancestor.
        TweenedTransform.SetParent(Transform.Parent!.Parent!.Parent, keepWorldPlacement: true);
        TweenedTransform.TweenLocalMoveY(LandingY, DTime).Eased(MoveCurve);
        TweenedTransform.TweenLocalMoveX(0f, DTime);
        TweenedTransform.TweenScale(0f, DTime).Eased(ScaleCurve);
        // The fade starts at 0.25 seconds and ends at 1.25, well after the flight's 0.5, so the
        // body goes back to its card when it can no longer be seen.
        TweenCanvasGroup.TweenFade(0f, 1f).Delayed(DTime / 2f).WhenDone(ReturnBody);
    }

    public void StopShake()
    {
        // Drops a StartShake that is still waiting, which would otherwise set the card shaking
        // after the pick.
        CancelCalls();
        Animator.Enabled = false;
        TweenedTransform.LocalRotation = Quaternion.Identity;
        TweenedTransform.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate() => UIRoulette.OnSpinCompleteCallback += Reveal;

    protected override void OnDestroy() => UIRoulette.OnSpinCompleteCallback -= Reveal;

    private void StartShake() => Animator.Enabled = true;

    private void Spin()
    {
        SkillIcons.Load(MyData!, this, sprite => SkillIcon.Sprite = sprite);
        UIRoulette.StartRoulette();
    }

    private void Reveal()
    {
        SkillTitle.Text = Locale.GetText($"SID_SKILL_{MyData!.UID}");
        SkillDescription.Text = Locale.GetText($"SID_SKILL_{MyData.UID}_DESC");
    }

    private void KillBodyTweens()
    {
        TweenedTransform.KillTweens();
        TweenCanvasGroup.KillTweens();
    }

    private void ReturnBody()
    {
        TweenedTransform.SetParent(Transform, keepWorldPlacement: false);
        TweenedTransform.LocalPosition = Vector3.Zero;
    }
}
