/*
 * Plays the gains of the last battle in the lobby. Init takes the reward and looks for slots with
 * a new box; with none it goes straight to Launch. Otherwise it lines up one picture per box,
 * fades the layer in, and after a pause Dissapear sends the pictures to their slots while Launch
 * starts the flights of rating and gold. Land closes the layer. The lists _flying and Lootboxes
 * match by index.
 */
namespace Skarn;

/// <summary>After a battle, new boxes fly to their slots, rating and gold to their counters.</summary>
public class CombatRewardAnimation : Component
{
    private const float FlightSeconds = 0.5f;
    /// <summary>
    /// Box i leaves i * 0.15 s late, so three boxes land after 0.5, 0.65 and 0.8 s.
    /// </summary>
    private const float Stagger = 0.15f;

    public Image MainImage = null!;

    /// <summary>The first flying box. The others are copies that stand beside it.</summary>
    public Transform TToMove = null!;

    public float BoxSpacing;
    public SceneObject LootboxPart = null!;
    public CanvasGroup CGroup = null!;
    public CanvasGroup Overlay = null!;
    public List<UILootBox> Lootboxes = [];
    public Item? RatingItem;
    public Item? GoldItem;

    private readonly List<Transform> _flying = [];

    public void Init(List<UILootBox> Boxes)
    {
        // Comes before the early return, because Launch reads the two items in both cases.
        TakeLastReward();
        Lootboxes = Boxes.FindAll(slot => slot.IsThisNew() is not null);
        if (Lootboxes.Count == 0)
        {
            Launch();
            return;
        }

        for (var i = 0; i < Lootboxes.Count; i++)
        {
            var box = i == 0 ? TToMove : TToMove.SceneObject.Copy(TToMove.Parent).Transform;
            // Centres the row on zero: two boxes at a spacing of 440 stand at -220 and 220, three
            // at -440, 0 and 440.
            box.LocalPosition = box.LocalPosition with { X = (i - (Lootboxes.Count - 1) / 2f) * BoxSpacing };
            var image = i == 0 ? MainImage : box.SceneObject.Require<Image>();
            image.LoadSpriteAsync(BoxArt.Picture(Lootboxes[i].IsThisNew()!));
            _flying.Add(box);
        }

        SceneObject.SetActive(true);
        LootboxPart.SetActive(true);
        CGroup.Alpha = 0f;
        // The boxes take off 1.5 s after this: half a second of fading and one second of standing.
        CGroup.TweenFade(1f, 0.5f).WhenDone(() => CallAfter(1f, Dissapear));
    }

    private void TakeLastReward()
    {
        var reward = SkarnGameInstance.Instance?.LastReward;

        // Coming back from an abandoned battle must not show the one before it again.
        SkarnGameInstance.Instance?.LastReward = null;
        // Without a reward both items become null, and Launch skips them. If a resource is listed
        // twice, the last entry counts.
        RatingItem = reward?.FindLast(item => item.UID == Constants.Inv.Rating);
        GoldItem = reward?.FindLast(item => item.UID == Constants.Inv.Soft);
        if (GoldItem is not null && SkarnGameInstance.CurrentInventory is { } inventory)
        {
            // The inventory already holds the gold, so the counter is set back for the flight to
            // fill: with 1000 owned and 150 won it shows 850. The amount is set on a new Item,
            // which leaves GoldItem with what was won.
            var before = Math.Max(0, inventory.AmountOf(Constants.Inv.Soft) - GoldItem.Amount);
            UILobby.Current?.UILobbyRess.Fake(new Item(GoldItem) { Amount = before });
        }
    }

    private void Dissapear()
    {
        Overlay.TweenFade(0f, 0.25f);
        for (var i = 0; i < _flying.Count; i++)
        {
            var (from, to) = (_flying[i].Position, Lootboxes[i].BoxImage.Transform.Position);
            // The path bends through a point above the middle, at a random height, so that the
            // boxes do not all fly alike.
            var bend = (from + to) / 2f + Vector3.UnitY * Rng.Range(120f, 450f);
            _flying[i].TweenScale(1f, FlightSeconds);
            // Only the last box calls Land. It starts last and flies as long as the others, so
            // they have arrived by then.
            _flying[i].TweenPath([from, bend, to], FlightSeconds).Delayed(i * Stagger)
                .WhenDone(i == _flying.Count - 1 ? Land : null);
        }

        Launch();
        Audio.I?.PlaySound("NewLootBox");
    }

    private void Launch()
    {
        if (UILobby.Current is not { } lobby)
        {
            return;
        }

        // A rating that fell or stayed the same has no positive amount and gets no flight.
        if (RatingItem is { Amount: > 0 })
        {
            lobby.SetResVFXForItem(Transform.Position, RatingItem, lobby.RatingT);
        }

        if (GoldItem is { Amount: > 0 })
        {
            lobby.SetResVFXForItem(Transform.Position, GoldItem, lobby.SoftT);
        }

        if (LobbyGameMode.I.ArcadeResult > 0 && SkarnGameInstance.GetSelectedGameMode() == ECombatMode.ARCADE)
        {
            lobby.ShowNewChapterPanel();
        }

        lobby.ShowSalesPopupIfNeeded();
    }

    /// <summary>
    /// The slots take over the boxes before the layer, with the button that swallows taps, is
    /// hidden.
    /// </summary>
    private void Land()
    {
        Lootboxes.ForEach(slot => slot.SetIdle());
        SceneObject.SetActive(false);
    }
}
