namespace Skarn.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Turns the wheel over the open shop until a control is well within view.</summary>
    public void ScrollShopTo(string textOrName)
    {
        var middle = new Vector2(Display.Width, Display.Height) / 2f;
        Until(() => CanTap("Back"), what: "the shop");
        for (var turns = 0; turns < 40; turns++)
        {
            Wait(0.3f);
            if (CanTap(textOrName))
            {
                Wait(1f);
                return;
            }

            Scroll(middle, turns < 20 ? -2f : 2f);
        }

        throw new PlaytestException($"The shop has no \"{textOrName}\".");
    }
}
