/*
 * Sends rewards flying across the lobby. SetResVFX hands the item of each view to
 * SetResVFXForItem, which spawns an effect there and aims it at a counter, while SetCardsVFX flies
 * copies of cards to FactoryT. With no ResVFXTemplate set, nothing flies.
 */
namespace Skarn;

public sealed partial class UILobby
{
    public Template? ResVFXTemplate;

    /// <summary>The parent of whatever flies, over the popup that it may start from.</summary>
    public Transform Flights = null!;

    // Where gems, gold, rating and cards land.
    public Transform HardT = null!;
    public Transform SoftT = null!;
    public Transform RatingT = null!;
    public Transform FactoryT = null!;

    /// <param name="Destination">Null for the item's own counter.</param>
    public void SetResVFXForItem(Vector3 StartPos, Item Item, Transform? Destination = null)
    {
        if (ResVFXTemplate is null)
        {
            return;
        }

        var flight = ResVFXTemplate.Spawn(Flights);
        flight.Transform.Position = StartPos;
        flight.Require<ResVFX>().Init(Item, Destination.OrNull() ?? CounterOf(Item), UILobbyRess);
        Audio.I?.PlaySound("Coins");
    }

    public void SetResVFX(List<UIResView> ResList)
    {
        foreach (var view in ResList)
        {
            // Views that hold no item are skipped.
            if (view.GetItem is { } item)
            {
                SetResVFXForItem(view.Transform.Position, item);
            }
        }
    }

    public void SetCardsVFX(List<Transform> CardsList)
    {
        // The template is only a switch here, since what flies is a copy of the card.
        if (ResVFXTemplate is null)
        {
            return;
        }

        foreach (var card in CardsList)
        {
            // The copy flies so that the card itself can stay in its panel.
            var copy = card.SceneObject.Copy(Flights);
            copy.Transform.Position = card.Position;
            copy.Add<CardVFX>().Init(FactoryT);
        }
    }

    /// <summary>
    /// Whatever is neither gems nor gold lands on the rating, so a new resource with its own
    /// counter needs a case here.
    /// </summary>
    private Transform CounterOf(Item item) => item.UID switch
    {
        Constants.Inv.Hard => HardT,
        Constants.Inv.Soft => SoftT,
        _ => RatingT,
    };
}
