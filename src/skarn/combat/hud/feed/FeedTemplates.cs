/*
 * Builds the kill feed and the streak announcer in code and wires their components to the widgets.
 * Feed passes Line as a template, from which UICombatEvents spawns its lines under the column.
 */
namespace Skarn;

public static class FeedTemplates
{
    private const float NameWidth = 280f;

    public static UICombatEvents Feed()
    {
        var column = Ui.Column(6f).Aligned(Align.TopRight).Named("KillFeed").Pin(Align.TopRight, -Ui.Margin, -152f);
        return column.SceneObject.Add(new UICombatEvents
        {
            UICombatEventEntry = new Template("FeedLine", Line),
            ParentPos = column.Transform,
        });
    }

    public static KillStreak Announcer(CombatUI hud)
    {
        // The label sits inside a holder because KillStreak punches the holder's scale while it
        // grows the label's; on one transform the two would clash.
        var shout = Ui.Text("", 64f, 860f).Named("Shout").Turned(3f);
        var holder = Ui.Box("Streak", 860f, 80f).On(Align.Top, 0f, -222f).With(shout);
        return holder.SceneObject.Add(new KillStreak
        {
            Hud = hud,
            ExclamationText = shout,
            ScaleAnimation = new Curve((0f, 0f), (0.05f, 1f), (0.8f, 1f), (1f, 0f)),
            MoveAnimation = new Curve((0f, 0f), (0.08f, 1.25f), (0.16f, 0.95f), (0.22f, 1f), (1f, 1f)),
            StreakColors = [Palette.Action, Palette.Orange, Palette.Danger, Palette.Gems],
        });
    }

    private static SceneObject Line()
    {
        // Created before the row so that the out arguments can fill its fields. The colors must
        // keep the order that the entry indexes: rival killer, rival victim, player.
        var line = new UICombatEventEntry { Colors = [Color.Rgb(0xFF9C9C), Color.White, Palette.Action] };
        return Ui.Row(
                10f,
                Ui.Plate().Stretch().Floating(),
                Ui.Text("", TextSize.Small).Verbatim().Fitted(NameWidth).As(out line.KillerLabel),
                Ui.Icon("Skull", 35f).AsObject(out line.DeadImage),
                Ui.Text("SID_HUD_BY", TextSize.Small).Tinted(Palette.Muted).Fitted().AsObject(out line.By),
                Ui.Text("", TextSize.Small).Verbatim().Fitted(NameWidth).As(out line.DeadLabel))
            .Padded(new Insets(18f, 4f)).Named("FeedLine").With(line).SceneObject;
    }
}
