/*
 * Shows the selected mode on the lobby button and draws attention to a mode whose gift is still
 * waiting. RefreshNewGMIndication asks ModeUnlocks about each mode in turn; a hit goes to
 * PointOut, which lights the badge and selects that mode, and no hit switches the badge and the
 * pulse off.
 */
namespace Skarn;

/// <summary>The button beside Play. It shows the selected mode, and points out one that has just opened.</summary>
public sealed class UIChooseModeButton : Component
{
    public Label Text = null!;
    public Image ButtonImage = null!;
    public Image ButtonIcon = null!;

    /// <summary>By mode number.</summary>
    public Sprite?[] Sprites = [];
    public SceneObject NewGMOpened = null!;
    public NeedClickButton NeedClickButton = null!;

    public void RefreshNewGMIndication(int CheckedMode)
    {
        // Stops at the lowest new mode number, so one mode is pointed out at a time. OnStart
        // passes -1, which excludes none.
        for (var mode = 0; mode <= (int)ECombatMode.RND; mode++)
        {
            if (mode != CheckedMode && ModeUnlocks.IsNew(mode))
            {
                PointOut(mode);
                return;
            }
        }

        NewGMOpened.SetActive(false);
        NeedClickButton.TurnOffForever();

        // The beat stops wherever it is.
        Transform.LocalScale = Vector3.One;
    }

    public void UpdateImage(int Mode)
    {
        Text.Text = Locale.GetText($"SID_{(ECombatMode)Mode}");
        ButtonImage.Color = Configs.GetGameModeColor((ECombatMode)Mode);
        // A mode without a sprite keeps the icon already on show.
        ButtonIcon.Sprite = Sprites.GetSafe(Mode) ?? ButtonIcon.Sprite;
    }

    protected override void OnStart() => RefreshNewGMIndication(-1);

    private void PointOut(int mode)
    {
        NewGMOpened.SetActive(true);
        NeedClickButton.TurnOn();
        if (SkarnGameInstance.Instance is { } game)
        {
            game.SelectedMode = (ECombatMode)mode;
            UpdateImage(mode);
        }
    }
}
