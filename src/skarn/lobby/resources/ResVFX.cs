/*
 * Splits a gained amount over up to twelve icons and brings the counter up as they land. Init sets
 * the shared values, copies its own object for the other icons and starts Scatter on each; Scatter
 * leads to Fly, Fly to Land, and Land adds that icon's share and destroys it. An amount of zero or
 * less destroys the object without a flight.
 */
namespace Skarn;

/// <summary>Flies a handful of icons to a counter, which counts up as they land.</summary>
public class ResVFX : Component
{
    private const int MostCopies = 12;
    private const float Stagger = 0.08f;
    private const float ScatterSeconds = 0.35f;
    private const float FlightSeconds = 0.6f;

    private Transform Destination = null!;

    /// <summary>The counter that the icons add to, if the bar has one for them.</summary>
    private Label? DestText;

    private UILobbyRess? UILobbyRess;
    private Item Item = null!;
    private int Delta;
    private int VFXAmount;
    private bool bDoPunchScale;

    public void Init(Item Item, Transform Destination, UILobbyRess? UILobbyRess)
    {
        (this.Item, this.Destination, this.UILobbyRess) = (Item, Destination, UILobbyRess);
        bDoPunchScale = Item.UID == Constants.Inv.TaskPoints;
        DestText = Item.UID switch
        {
            Constants.Inv.Hard => UILobbyRess?.HardAmountLabel,
            Constants.Inv.Soft => UILobbyRess?.SoftAmountLabel,
            _ => null,
        };
        if (Item.Amount < 0)
        {
            Log.Info("Not correct");
        }

        if (Item.Amount <= 0)
        {
            SceneObject.Destroy();
            return;
        }

        VFXAmount = Math.Min(Item.Amount, MostCopies);
        // Integer division can leave a remainder: 30 gives 12 icons worth 2 each, 24 in all. An
        // amount of 5 gives 5 icons worth 1.
        Delta = Item.Amount / VFXAmount;
        for (var i = 1; i < VFXAmount; i++)
        {
            // Copies get no Init of their own, so they depend on the fields set above.
            SceneObject.Copy(Transform.Parent).Require<ResVFX>().Scatter(i);
        }

        // This icon goes last, since Scatter deactivates it and the copies are taken from it
        // before that.
        Scatter(0);
    }

    private void Scatter(int index)
    {
        Get<REsVFXItem>()?.SetSprite($"{Constants.ItemTypes.Resource}/{Item.UID}.png");
        // Each icon stays hidden until its own delay is over; index 3 appears after 0.24 seconds.
        SceneObject.SetActive(false);
        var aside = Transform.LocalPosition.XY() + new Vector2(Rng.Range(-250f, 250f), Rng.Range(-200f, -50f));
        Transform.TweenLocalMove(aside.WithZ(0f), ScatterSeconds).Eased(Ease.OutSine).Delayed(index * Stagger)
            .WhenStarted(() => SceneObject.SetActive(true));
        Transform.TweenScale(1.5f, ScatterSeconds).Eased(Ease.OutCirc).Delayed(index * Stagger)
            .WhenDone(() => Fly(index));
    }

    private void Fly(int index)
    {
        var from = Transform.Position;
        // If the target is gone, the icon loops back to where it started, and still lands and
        // counts.
        var to = Destination == null ? from : Destination.Position;
        var bend = (from + to) / 2f + new Vector3(-150f, 200f, 0f);
        Transform.TweenScale(0.5f, FlightSeconds);
        Transform.TweenPath([from, bend, to + new Vector3(0f, 8f, 0f)], FlightSeconds).Eased(Ease.Linear)
            .WhenDone(() => Land(index));
    }

    private void Land(int index)
    {
        if (bDoPunchScale && Destination != null)
        {
            Destination.Punch(new Vector3(0.1f), 0.1f);
        }

        if (UILobbyRess != null)
        {
            // The highest index starts last and the flights are equally long, so it also marks the
            // last landing.
            Count(UILobbyRess, isLast: index + 1 == VFXAmount);
        }

        SceneObject.Destroy();
    }

    private void Count(UILobbyRess bar, bool isLast)
    {
        var owned = SkarnGameInstance.CurrentInventory?.GetUserItem(Item);
        if (DestText != null)
        {
            // A flight that ended sooner has already brought the counter up to what the player owns.
            var isHard = Item.UID == Constants.Inv.Hard;
            // With a share of 2, 31 owned and 30 on the bar, only 1 is added; a bar that is
            // already level gets 0. Without an inventory entry the full share is added.
            var missing = owned is null ? Delta : owned.Amount - (isHard ? bar.Hard : bar.Soft);
            bar.SetTextOnVFX(Math.Clamp(missing, 0, Delta), isHard);
        }

        if (isLast && owned is not null)
        {
            bar.OnAfterVFX(owned);
        }
    }
}
