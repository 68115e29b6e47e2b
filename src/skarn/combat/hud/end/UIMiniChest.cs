namespace Skarn;

/// <summary>A chest on the performance bar. The one that is won glows, then flies to the chest slot.</summary>
public class UIMiniChest : Component
{
    public Image BoxImage = null!;

    /// <summary>The shadow that stays on the bar when the chest has left.</summary>
    public Image TraceImage = null!;
    public SceneObject Glow = null!;
    public Curve ScaleCurve = new((0f, 0f), (1f, 1f));

    /// <summary>Bends the flight.</summary>
    public Vector3 Offset;
    public Animator FallingDownAnimator = null!;

    private const float FlightSeconds = 0.5f;
    private const float LandedScale = 2.84f;

    private Transform? FullSlotsParent;
    private Image ChestDest = null!;
    private SceneObject VFX_Chest = null!;

    public void InitWith(Item reward) => Assets.Load<Sprite>($"LootBox/{reward.UID}.png", this)
        .WhenLoaded(sprite => BoxImage.Sprite = TraceImage.Sprite = sprite);

    /// <param name="fallParent">Where the chest falls away when no slot is free; null when it has one.</param>
    public void SetGlow(Image slot, SceneObject landing, Transform? fallParent, Action onGlowed)
    {
        (ChestDest, VFX_Chest, FullSlotsParent) = (slot, landing, fallParent);
        Glow.SetActive(true);
        Audio.I?.PlaySound("NewLootBox");
        BoxImage.Transform.TweenScale(1.2f, 0.6f).Eased(Ease.OutSine).WhenDone(onGlowed);
    }

    /// <param name="opened">An opened chest needs no slot, so it never falls.</param>
    public void SetPath(bool opened)
    {
        FullSlotsParent = opened ? null : FullSlotsParent;
        Glow.SetActive(false);
        var (from, to) = (BoxImage.Transform.Position, ChestDest.Transform.Position);
        BoxImage.Transform.TweenScale(LandedScale, FlightSeconds).Eased(ScaleCurve);
        BoxImage.Transform.TweenPath([from, (from + to) / 2f + Offset, to], FlightSeconds)
            .Eased(Ease.Linear).WhenDone(Land);
    }

    private void Land()
    {
        var box = BoxImage.Transform;
        box.KillTweens();
        box.SetParent(FullSlotsParent ?? ChestDest.Transform, keepWorldPlacement: false);
        (box.LocalPosition, box.LocalScale) = (Vector3.Zero, new Vector3(LandedScale));
        if (FullSlotsParent is not null)
        {
            FallingDownAnimator.Enabled = true;
            Audio.I?.PlaySound("Error");
            return;
        }

        ChestDest.Enabled = false;
        box.PunchScale(new Vector3(0.2f), 0.3f, 1, 1f);
        VFX_Chest.SetActive(true);
        Audio.I?.PlaySound("CollectSound");
    }
}
