/*
 * Builds the widgets that hang over creatures, each on a canvas from Over, whose ScreenSized keeps
 * it at HUD scale. PawnBar makes the bar of one pawn, with its gun reload strip and charge meter,
 * and Countdown makes a timer. DamageNumbers makes a pool whose template is built by DamageNumber.
 * The trees start without live values: the BeginPlay or Show of their components fills them in.
 */
namespace Skarn;

/// <summary>What floats over the creatures: bars, numbers and countdowns.</summary>
public static class OverheadTemplates
{
    private const string DamageTag = "DamageHPVisual";
    private const float BarWidth = 136f;
    private const int GunSlots = 5;

    public static TheObjectPool.Pool DamageNumbers() =>
        new(DamageTag, 12, TheObjectPool.Pool.ResizePolicy.GROW, new Template(DamageTag, DamageNumber));

    public static UICombatPawn PawnBar(CombatPawn pawn)
    {
        var bar = new UICombatPawn
        {
            MyHero = pawn,
            MyHP = pawn.Health,
            MyFirePower = pawn.FirePower,
            HPColors = [Palette.Danger, Palette.Orange, Color.Rgb(0xB8E03A), Palette.Confirm],
            Headroom = 1.1f,
            PlayerNameColor = Palette.Action,
            EnemyNameColor = Color.Rgb(0xFFC9C9),
            ReloadingSliderProgressColor = Palette.Muted,
            ReloadingSliderReadyColor = Palette.Action,
        };
        // Both lists are filled in step, because ShowReloading uses one index for gun, bar and
        // fill. The five bars share the health bar's width, 136 / 5 = 27.2 each.
        for (var slot = 0; slot < GunSlots; slot++)
        {
            bar.GunReloadIndication.Add(Ui.Bar(Color.White, BarWidth / GunSlots, 12f));
            bar.FillImages.Add(bar.GunReloadIndication[slot].FillImage());
        }

        // Hidden until BeginPlay. The gun bars must exist by now, as the row takes them as its
        // children.
        Over("PawnUI").Hidden().With(
            bar,
            PlayerMark().AsObject(out bar.PlayerMark),
            Ui.Bar(Color.White, BarWidth, 30f, out bar.HPLabel).At(0f, 24f).As(out bar.HPSlider),
            Ui.Text("", 26f, 320f).Verbatim().At(0f, 60f).As(out bar.Nickname),
            Ui.Row(0f, bar.GunReloadIndication).At(0f, -14f).AsObject(out bar.GunReloadingParent),
            ChargeMeter());
        bar.Fill = bar.HPSlider.FillImage();
        return bar;
    }

    /// <summary>The seconds that a shield has left.</summary>
    public static SceneObject Countdown()
    {
        var timer = new TimerLabel { PunchScale = new Vector3(0.4f) };
        return Over("Countdown")
            .With(timer, Ui.Text("", TextSize.Title, 120f).Tinted(Palette.Action).At(0f, -64f).As(out timer.TText))
            .SceneObject;
    }

    /// <summary>
    /// The Ink plate is 6 units larger each way, 160 by 64 against 154 by 58, which leaves a rim of
    /// 3 around the other.
    /// </summary>
    private static UiRect PlayerMark() => Ui.Box("PlayerMark").At(0f, 18f).With(
        Ui.Plate(BarWidth + 24f, 64f, Palette.Ink, radius: 22f),
        Ui.Plate(BarWidth + 18f, 58f, Palette.Action, radius: 19f),
        Ui.Icon("ArrowDown", 44f).Tinted(Palette.Action).At(0f, -40f));

    private static Slider ChargeMeter()
    {
        var meter = new UICombatPawn_DamageCummulationIndication
        {
            PunchEffect = new Vector3(0.6f),
            PunchEffectDuration = 0.3f,
        };
        return Ui.Bar(Palette.Orange, BarWidth, 16f).At(0f, 5f).As(out meter.CummulationSlider).Hidden()
            .Named(UICombatPawn_DamageCummulationIndication.ObjectName)
            .With(meter, Ui.Text("", TextSize.Small, 90f).Aligned(Align.Left).Pin(Align.Left, BarWidth + 18f, 12f)
                .As(out meter.XDamageVal));
    }

    private static SceneObject DamageNumber()
    {
        // ScaleCurve drives a heal's scale from 1 to 0, so its dip to -0.2 means 1.2: the number
        // swells before it shrinks.
        var number = new DamageVisual
        {
            ScaleCurve = new Curve((0f, 0f), (0.1f, -0.2f), (0.7f, 0.1f), (1f, 1f)),

            // Numbers of one volley start on one spot, so they stay small until they have flown apart.
            DmgScaleCurve = new Curve((0f, 0.3f), (0.2f, 0.75f), (0.45f, 1.25f), (0.7f, 1f), (1f, 1f)),
            Duration = 0.45f,
            IncDuration = 0.9f,
            GreenColor = Color.Rgb(0x6BFF5B),
            RedColor = Color.Rgb(0xFF8266),
            YellowColor = Color.Rgb(0xFFF27A),
            IncStartOffset = -60f,
            IncDeltaOffset = 20f,
        };
        // Order 2 puts the numbers above the pawn bars, which use 0 or 1.
        var canvas = Over("Canvas", order: 2).With(Ui.Text("", TextSize.Body, 240f).As(out number.Label));
        number.TweenTransform = number.Label.Transform;
        // A heal plays for 0.9 seconds and damage is gone after 0.675, so the heal's time serves
        // as the lifetime of both.
        return new SceneObject(DamageTag).With(new PoolObject { Lifetime = number.IncDuration }, number, canvas);
    }

    private static Canvas Over(string name, int order = 0) => Ui.Overhead(name, order: order).With(new ScreenSized());
}
