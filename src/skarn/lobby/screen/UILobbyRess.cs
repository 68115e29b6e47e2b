namespace Skarn;

/// <summary>The resource bar. It follows a payment at once, and lets flying coins count up a gain.</summary>
public sealed class UILobbyRess : Component
{
    private const float SecondRebuildDelay = 0.1f;

    public Label SoftAmountLabel = null!;
    public Label HardAmountLabel = null!;
    public SceneObject? Notification;

    private Inventory? _inventory;

    /// <summary>The gems on display.</summary>
    public int Hard
    {
        get;
        private set => HardAmountLabel.SetNumber(field = value);
    }

    /// <summary>The gold on display.</summary>
    public int Soft
    {
        get;
        private set => SoftAmountLabel.SetNumber(field = value);
    }

    public void SetTextOnVFX(int Delta, bool bIsHard)
    {
        if (bIsHard)
        {
            Hard += Delta;
        }
        else
        {
            Soft += Delta;
        }

        if (Delta > 0)
        {
            Audio.I?.PlaySound("CollectSound");
        }
    }

    public void OnAfterVFX(Item? Current)
    {
        Fake(Current);
        Rebuild();
        CallAfter(SecondRebuildDelay, Rebuild);
    }

    /// <summary>Shows an amount whatever the inventory holds.</summary>
    public void Fake(Item? FakeItem) => OnResChange(FakeItem, 0, bInstant: true);

    public void Rebuild() => UiLayout.RebuildNow();

    // Not left until the start, which could come after the battle's reward has been taken off the display.
    protected override void OnCreate()
    {
        _inventory = SkarnGameInstance.CurrentInventory;
        _inventory?.EventOnResChange += OnResChange;
        Hard = _inventory?.AmountOf(Constants.Inv.Hard) ?? 0;
        Soft = _inventory?.AmountOf(Constants.Inv.Soft) ?? 0;
    }

    protected override void OnStart() => Rebuild();

    protected override void OnDestroy() => _inventory?.EventOnResChange -= OnResChange;

    private void OnResChange(Item? Current, int Delta, bool bInstant)
    {
        if (Current?.UID == Constants.Inv.Hard && (bInstant || Current.Amount < Hard))
        {
            Hard = Current.Amount;
        }
        else if (Current?.UID == Constants.Inv.Soft && (bInstant || Current.Amount < Soft))
        {
            Soft = Current.Amount;
        }
    }
}
