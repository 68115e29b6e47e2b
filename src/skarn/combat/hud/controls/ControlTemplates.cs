/*
 * Builds the battle controls: the joystick, the layer with the attack buttons, and the emoji
 * picker. A factory creates its component first and then fills the component's fields through As
 * and AsObject while it puts the tree together, so the component is complete when the factory
 * returns. Attacks places the fire button and the skill bar at the same point, which makes the
 * skill buttons circle the fire button.
 */
namespace Skarn;

/// <summary>What the player presses in battle. A control that has a key shows it.</summary>
public static class ControlTemplates
{
    private const float FireSize = 232f;
    private const float SkillSize = 128f;
    /// <summary>
    /// Measured between centres. The two radii add up to 116 + 64 = 180, so 32 stays free between
    /// the fire button and a skill.
    /// </summary>
    private const float SkillOrbit = 212f;

    /// <summary>The side of an active skill's icon, and how much larger it is at most as it flies in.</summary>
    public const float SkillIconSide = 92f;
    /// <summary>
    /// It is also the middle key of the skill button's ScaleCurve, where the icon measures 92 *
    /// 1.8, or about 166.
    /// </summary>
    public const float SkillIconPeak = 1.8f;

    /// <summary>
    /// Shared by the fire button and the skill bar, so both move together; the auto-fire switch has
    /// its own offsets and must be moved by hand.
    /// </summary>
    private static readonly Vector2 FirePlace = new(-236f, 204f);
    /// <summary>
    /// One button is built for each angle. Steps of 40 degrees put neighbours about 145 apart on
    /// the orbit, which clears their size of 128.
    /// </summary>
    private static readonly float[] SkillAngles = [186f, 146f, 106f, 66f];

    public static Joystick Joystick()
    {
        var stick = Ui.Joystick();
        stick.Base.With(
            KeyCap("W").At(0f, 102f), KeyCap("A").At(-102f, 0f), KeyCap("S").At(0f, -102f), KeyCap("D").At(102f, 0f));
        // The key caps join the base after the knob and would otherwise be drawn over it.
        stick.Knob.MoveToFront();
        return stick;
    }

    /// <summary>A new skill's icon flies in from this layer's pivot, which lies on the cards.</summary>
    public static UiRect Attacks(out UIActiveSkills skills) =>
        Ui.Box("Attacks").Stretch().Pivoted(new Vector2(0.5f, 0.2f)).With(
            FireButton().On(Align.BottomRight, FirePlace.X, FirePlace.Y),
            AutoFireSwitch().On(Align.BottomRight, -84f, 112f),
            Ui.Box("ActiveSkills").On(Align.BottomRight, FirePlace.X, FirePlace.Y)
                .With(new UIActiveSkills().As(out skills)).With(SkillAngles.Select(SkillButton)));

    public static UiRect EmojiPicker()
    {
        var picker = new EmojiCloud
        {
            EmojiSprites = [.. Enum.GetValues<PawnEmoji.EEmojiType>().Select(EmojiTemplates.Picture)],
        };
        var choice = Ui.Plate(112f, 112f, Palette.Panel).With(Ui.Icon(null, 96f)).As(out picker.EmojiIcon).Tappable();
        picker.Parent = Ui.Grid(3, 12f, choice).At(0f, Faces.Lip / 2f).Transform;
        // Scale zero keeps the cloud out of sight until it is scaled up, and the pivot on its top
        // edge makes it grow downwards.
        picker.Cloud = Ui.Panel(408f, 294f).Named("Cloud").Pin(Align.TopRight, -Ui.Margin, -144f)
            .Pivoted(new Vector2(0.6f, 1f)).Scaled(0f).With(picker.Parent).Transform;
        // Order decides who gets a tap. The hidden full-size catcher lies above the emoji button,
        // and the cloud above the catcher, so once the catcher is shown a tap beside the cloud
        // closes it while a tap on the cloud gets through.
        return Ui.Box("Emojis").Stretch().With(
            picker,
            Ui.IconButton("Emoji", picker.ShowEmojiCloud, 96f).Named("EmojiButton")
                .Pin(Align.TopRight, -Ui.Margin - 112f, -36f),
            Ui.Box("Missclick").Stretch().With(new Button().Bind(picker.HideEmojiCloud)).Hidden()
                .AsObject(out picker.Missclick),
            picker.Cloud);
    }

    private static Image FireButton()
    {
        // Three equal icons lie on one another: a faint one that stays, the full one for a ready
        // gun, and a radial one. UIFireButton swaps the last two, so during a reload the radial
        // icon fills up over the faint one.
        var fire = new UIFireButton();
        return Socket(Color.Rgb(0x7A3350), FireSize).Named("Fire").With(
            fire,
            new KeyFinger(),
            new ButtonAnimation { pressScalePerc = 0.9f, pressDurationSec = 0.08f },
            Dial(Palette.Danger, FireSize).As(out fire.BGImage),
            Ui.Icon("Attack", 148f).At(0f, 8f).Tinted(Color.White.WithAlpha(0.3f)),
            Ui.Icon("Attack", 148f).At(0f, 8f).AsObject(out fire.AimImage),
            Ui.Icon("Attack", 148f).At(0f, 8f).Set(it => it.Fill = FillMode.Radial).Hidden()
                .As(out fire.ReloadingImage),
            KeyCap("SID_HUD_KEY_SPACE", 156f).On(Align.Bottom, 0f, 2f));
    }

    private static Image AutoFireSwitch()
    {
        var toggle = new UIAutoFireToggle { EnableColor = Palette.Confirm, DisableColor = Palette.Disabled };
        return Socket(Color.White, 104f).Named("AutoFire").As(out toggle.ButtonImage).With(
            toggle,
            new ButtonAnimation(),
            Ui.Icon("AutoFire", 68f).At(0f, 6f),
            Ui.Text("SID_HUD_AUTO", TextSize.Small, 130f).On(Align.Bottom, 0f, 2f));
    }

    private static Button SkillButton(float degrees, int index)
    {
        var skill = new UIActiveSkillButton
        {
            ActiveIconColor = Palette.Advert,
            InactiveIconColor = Palette.Neutral,
            ScaleCurve = new Curve((0f, 0f), (0.4f, SkillIconPeak), (1f, 1f)),
        };
        // Angles run anticlockwise from the right: 186 degrees gives a cosine of -0.995 and a sine
        // of -0.105, so the first button sits about 211 to the left of the fire button and 22
        // below it.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // The button starts hidden; UIActiveSkillButton shows it when the skill's icon has loaded.
        return Socket(Palette.Panel, SkillSize).Named($"Skill{index}").Hidden()
            .At(cos * SkillOrbit, sin * SkillOrbit).With(
                skill,
                Dial(Color.White, SkillSize).As(out skill.BG),
                Ui.Icon(null, SkillIconSide).As(out skill.SkillIcon),
                Ui.Text("", TextSize.Title, SkillSize).Hidden().As(out skill.TimerText))
            .Tappable(skill.OnClick).As(out skill.Btn);
    }

    private static Image Socket(Color color, float size) => Ui.Picture(Faces.Disc(color, size), size, size);

    private static Image Dial(Color color, float size) =>
        Socket(color, size).Set(it => it.Fill = FillMode.Radial);

    /// <summary>
    /// The pale plate is inset by 3 on three sides and by 8 on the fourth, which leaves the dark
    /// plate showing as a thicker edge there.
    /// </summary>
    private static Image KeyCap(string key, float width = 48f) =>
        Ui.Plate(width, 48f, Palette.Ink, radius: 12f).Named("Key").With(
            Ui.Plate(color: Color.Rgb(0xF1EFFF), radius: 9f).Stretch(new Insets(3f, 3f, 3f, 8f)),
            Ui.Text(key, 30f).Stretch(new Insets(2f, 0f, 2f, 5f)).Tinted(Palette.Ink)
                .Set(it => (it.Outline, it.Drop) = (0f, 0f)));
}
