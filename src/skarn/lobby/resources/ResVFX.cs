namespace Skarn;

/// <summary>Flies a handful of icons to a counter, which counts up as they land.</summary>
public class ResVFX : Component
{
    private const int MostCopies = 12;
    private const float Stagger = 0.08f;
    private const float ScatterSeconds = 0.35f;
    private const float FlightSeconds = 0.6f;

    private Transform _destination = null!;
    private UILobbyRess? _bar;
    private Item _item = null!;
    private int _delta;
    private int _copies;

    public void Init(Item Item, Transform Destination, UILobbyRess? UILobbyRess)
    {
        (_item, _destination, _bar) = (Item, Destination, UILobbyRess);
        if (Item.Amount < 0)
        {
            Log.Info("Not correct");
        }

        if (Item.Amount <= 0)
        {
            SceneObject.Destroy();
            return;
        }

        _copies = Math.Min(Item.Amount, MostCopies);
        _delta = Item.Amount / _copies;
        for (var i = 1; i < _copies; i++)
        {
            SceneObject.Copy(Transform.Parent).Require<ResVFX>().Scatter(i);
        }

        Scatter(0);
    }

    private void Scatter(int index)
    {
        Get<REsVFXItem>()?.SetSprite($"{Constants.ItemTypes.Resource}/{_item.UID}.png");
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
        var to = _destination == null ? from : _destination.Position;
        var bend = (from + to) / 2f + new Vector3(-150f, 200f, 0f);
        Transform.TweenScale(0.5f, FlightSeconds);
        Transform.TweenPath([from, bend, to + new Vector3(0f, 8f, 0f)], FlightSeconds).Eased(Ease.Linear)
            .WhenDone(() => Land(index));
    }

    private void Land(int index)
    {
        if (_item.UID == Constants.Inv.TaskPoints && _destination != null)
        {
            _destination.KillTweens();
            _destination.LocalScale = Vector3.One;
            _destination.PunchScale(new Vector3(0.1f), 0.1f);
        }

        if (_bar != null)
        {
            Count(_bar, isLast: index + 1 == _copies);
        }

        SceneObject.Destroy();
    }

    private void Count(UILobbyRess bar, bool isLast)
    {
        var owned = SkarnGameInstance.CurrentInventory?.GetUserItem(_item);
        if (_item.UID is Constants.Inv.Hard or Constants.Inv.Soft)
        {
            // A flight that ended sooner has already brought the counter up to what the player owns.
            var isHard = _item.UID == Constants.Inv.Hard;
            var missing = owned is null ? _delta : owned.Amount - (isHard ? bar.Hard : bar.Soft);
            bar.SetTextOnVFX(Math.Clamp(missing, 0, _delta), isHard);
        }

        if (isLast && owned is not null)
        {
            bar.OnAfterVFX(owned);
        }
    }
}
