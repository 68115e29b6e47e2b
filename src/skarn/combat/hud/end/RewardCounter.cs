namespace Skarn;

/// <summary>One resource of a battle's reward: its counter, and the icons that fly into it.</summary>
public class RewardCounter : Component
{
    public Label Value = null!;
    public Image Destination = null!;

    /// <summary>The same amount on the button that doubles it.</summary>
    public Label DoubledNum = null!;
    public Image FlightTemplate = null!;
    public Transform FlyingResParent = null!;

    /// <summary>How far the flights bend upwards; downwards when negative.</summary>
    public float ResPathDistortion;

    private const float FlightSeconds = 0.3f;

    private readonly Queue<Transform> Used = [];

    /// <summary>What the counter may run up to for now.</summary>
    private int AmountTotal;
    private int Now;
    private bool _isDoubled;

    public string ResourceUID { get; private set; } = "";

    /// <summary>What the performance paid.</summary>
    public int Earned { get; private set; }

    /// <summary>What the achievements paid.</summary>
    public int Bonus { get; private set; }

    public int Whole => Earned + Bonus;

    private string IconAddress => $"Resource/{ResourceUID}.png";

    public void SetResource(string uid)
    {
        ResourceUID = uid;
        Destination.Sprite = FlightTemplate.Sprite = Assets.Get<Sprite>(IconAddress);
        Write(0);
    }

    /// <param name="item">Its MaxAmount is the part of its Amount that the achievements paid.</param>
    public void SetWon(Item item)
    {
        Bonus += item.MaxAmount;
        AmountTotal = Earned += item.Amount - item.MaxAmount;
    }

    public void Pay(Vector3 from, int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        Fly(from);
        if (Now < AmountTotal)
        {
            SetText(Math.Min(AmountTotal, Now + amount));
        }
    }

    /// <summary>Jumps to what the performance paid, and makes room for the bonus.</summary>
    public void FinishEarned()
    {
        SetText(Math.Max(Now, Earned));
        AmountTotal = Whole;
    }

    public void ShowDoubled(Color color)
    {
        _isDoubled = true;
        Value.Color = color;
        SetText(Whole);
    }

    public void Stop()
    {
        Value.Transform.KillTweens();
        foreach (var flight in FlyingResParent.Children)
        {
            flight.KillTweens();
            flight.SceneObject.SetActive(false);
        }
    }

    private void SetText(int amount)
    {
        Write(Now = amount);
        Value.Transform.Punch(new Vector3(0.3f), 0.3f, vibrato: 1);
    }

    private void Write(int amount)
    {
        Value.SetNumber(_isDoubled ? 2 * amount : amount);
        DoubledNum.Text = $"{RichText.Icon(IconAddress)}+{amount}";
    }

    private void Fly(Vector3 from)
    {
        var flight = Used.TryDequeue(out var used) ? used : FlightTemplate.CopyInto(FlyingResParent).Transform;
        var to = Destination.Transform.Position;
        flight.SceneObject.SetActive(true);
        flight.Position = from;
        flight.TweenPath([from, (from + to) / 2f + Vector3.UnitY * ResPathDistortion, to], FlightSeconds)
            .Eased(Ease.Linear)
            .WhenDone(() =>
            {
                flight.SceneObject.SetActive(false);
                Used.Enqueue(flight);
            });
    }
}
