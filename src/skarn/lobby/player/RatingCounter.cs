/*
 * Shows the rating and, while enabled, redirects the lobby's RatingT to its own icon. OnEnable
 * saves the previous target and subscribes to the inventory; OnDisable undoes both, so the two
 * must stay paired.
 */
namespace Skarn;

/// <summary>Stands in for the player card where that is out of sight, so that stars have somewhere to land.</summary>
public sealed class RatingCounter : Component
{
    public Label Amount = null!;
    public Transform Icon = null!;

    private Inventory? _inventory;
    private Transform? _usualTarget;

    private static UILobby? Lobby => LobbyGameMode.Instance.OrNull()?.UILobby;

    protected override void OnEnable()
    {
        if (Lobby is { } lobby)
        {
            (_usualTarget, lobby.RatingT) = (lobby.RatingT, Icon);
        }

        // Kept in a field so that OnDisable unsubscribes from this same inventory even if the
        // current one has changed.
        _inventory = SkarnGameInstance.CurrentInventory;
        _inventory?.EventOnResChange += OnResChange;
        Refresh();
    }

    protected override void OnDisable()
    {
        _inventory?.EventOnResChange -= OnResChange;
        if (_usualTarget != null)
        {
            Lobby?.RatingT = _usualTarget;
        }
    }

    private void OnResChange(Item? current, int delta, bool bInstant) => Refresh();

    private void Refresh() => Amount.SetNumber(_inventory?.AmountOf(Constants.Inv.Rating) ?? 0);
}
