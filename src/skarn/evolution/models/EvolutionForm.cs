/*
 * Applies tint, added colour and a replacement material to the skinned renderers under a form's
 * scene object. OnCreate collects those renderers, and until then the setters find an empty list
 * and change nothing visible. A blink is an added colour that a routine sets and later puts back
 * to black.
 */
namespace EVO;

/// <summary>Tints a form's model and makes it blink.</summary>
public sealed class EvolutionForm : Component
{
    public string UID = "";
    public Animator? Anim;
    public List<SkinnedRenderer> SMRenderers = [];
    public Routine? BlinkCoroutineHandle;

    /// <summary>
    /// The last added colour, kept so that SetMaterial can hand a flash under way to the new
    /// material. Black adds nothing.
    /// </summary>
    private Color _addColor = Color.Black;

    public Material? AMaterial => SMRenderers.Count > 0 ? SMRenderers[0].Material : null;

    public void SetTintColor(Color NewTint) => SetColor(NewTint);

    public void SetColor(Color SetMe)
    {
        foreach (var renderer in SMRenderers)
        {
            renderer.Material.Color = SetMe;
        }
    }

    public void SetAddColor(Color SetMe)
    {
        _addColor = SetMe;
        foreach (var renderer in SMRenderers)
        {
            renderer.Material.AddColor = SetMe;
        }
    }

    /// <summary>
    /// Replaces the material of the first renderer only; with a null material or no renderers it
    /// does nothing.
    /// </summary>
    public void SetMaterial(Material? NewMat)
    {
        if (NewMat is null || AMaterial is not { } old)
        {
            return;
        }

        // A blink under way moves across, or the material put aside would keep the flash for good.
        old.AddColor = Color.Black;
        NewMat.AddColor = _addColor;
        SMRenderers[0].Material = NewMat;
    }

    /// <summary>
    /// A blink asked for while another runs is dropped, neither queued nor lengthening the first.
    /// </summary>
    public void Blink(Color Color, float Time)
    {
        if (BlinkCoroutineHandle is null && SceneObject.IsActiveInHierarchy)
        {
            BlinkCoroutineHandle = StartRoutine(BlinkRoutine(Color, Time));
        }
    }

    protected override void OnCreate()
    {
        SMRenderers = [.. SceneObject.GetAllInChildren<SkinnedRenderer>()];
        if (SMRenderers.Count == 0)
        {
            Log.Error("Unable to find SkinnedMeshRenderers component for Evolution Form!");
        }

        Anim = SceneObject.Get<Animator>();
    }

    protected override void OnEnable()
    {
        // Hiding the model ends a blink early, and its handle would refuse every later one.
        BlinkCoroutineHandle?.Stop();
        EndBlink();
    }

    private IEnumerator<Wait> BlinkRoutine(Color color, float seconds)
    {
        SetAddColor(color);
        yield return Wait.Seconds(seconds);
        EndBlink();
    }

    private void EndBlink()
    {
        SetAddColor(Color.Black);
        BlinkCoroutineHandle = null;
    }
}
