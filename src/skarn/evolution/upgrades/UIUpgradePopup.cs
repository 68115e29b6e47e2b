/*
 * Shows a copy of a tapped reward card beside its stats and an upgrade button, and keeps them
 * current while the popup is open. Show copies the card, fills the panel through Refresh and
 * subscribes to the inventory before it opens the panel. Each inventory change leads back to
 * Refresh, and Close and OnDestroy end the subscription.
 */
namespace Skarn;

/// <summary>Lets a form be upgraded straight from the card that a reward shows.</summary>
public sealed class UIUpgradePopup : PopupPanel
{
    public Transform InvItemParent = null!;
    public Label EvoFormName = null!;
    public UIUpgradeEvoFormButton UpgradeEvoFormButton = null!;
    public UILobbyStats UIStats = null!;

    /// <summary>The popup's own copy of the tapped card.</summary>
    public UIEvoFormRewardView? View;

    public void Show(UIEvoFormRewardView InvItem)
    {
        // Every Show makes a new copy under the same parent, so the one from the last visit has to
        // go first.
        View.OrNull()?.SceneObject.Destroy();
        View = InvItem.SceneObject.Copy(InvItemParent).Require<UIEvoFormRewardView>().At(0f, 0f).Scaled(1f);
        View.ToggleButton(false);
        EvoFormName.Text = Locale.GetText($"SID_{View.EvoForm?.UID}");
        Refresh();
        SubsribeToUpgrade();
        Show();
    }

    public override void Close()
    {
        base.Close();
        if (IsClosing())
        {
            Unsubscribe();
        }
    }

    public void SubsribeToUpgrade()
    {
        // Removing the handler first keeps a repeated Show from adding it twice, which would
        // refresh and punch twice for each change.
        Unsubscribe();
        SkarnGameInstance.CurrentInventory?.EventOnEvoFormChange += Game_EventOnEvoFormChange;
    }

    public void Unsubscribe() => SkarnGameInstance.CurrentInventory?.EventOnEvoFormChange -= Game_EventOnEvoFormChange;

    public void Game_EventOnEvoFormChange(Item Current, int Delta, bool bInstant)
    {
        Refresh();
        UIStats.Transform.Punch(new Vector3(0.1f), 0.3f);
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    private void Refresh()
    {
        // The card holds the catalogue's record, which knows nothing of the player's level.
        var form = Evolution.GetUserForm(View?.EvoForm?.UID);
        Evolution.TryGetUpgradeDataForForm(form, out var required, out var cost, out var item);
        UpgradeEvoFormButton.RefreshState(form, item, required, cost);
        // NewState is read from the button, so the button is refreshed before the stats.
        UIStats.RefreshStats(form, UpgradeEvoFormButton.NewState != UIUpgradeEvoFormButton.EState.NOT_ENOUGH_CARDS);
        View?.Refresh();
    }
}
