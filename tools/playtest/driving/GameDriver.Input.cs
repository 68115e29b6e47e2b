namespace Skarn.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Whether a text or an object is on screen, as <see cref="ScreenReader"/> finds them.</summary>
    public bool Sees(string textOrName) => ScreenReader.Find(textOrName).Any();

    public bool CanTap(string textOrName) => ScreenReader.TapPoint(textOrName) is not null;

    public void Until(string textOrName, float timeout = 30f) =>
        Until(() => Sees(textOrName), timeout, $"\"{textOrName}\"");

    public void UntilGone(string textOrName, float timeout = 30f) =>
        Until(() => !Sees(textOrName), timeout, $"\"{textOrName}\" to go");

    /// <summary>Waits until the control is uncovered and can be used, as a player would, and then taps it.</summary>
    public void Tap(string textOrName, float timeout = 10f) => TapAt(UntilTappable(textOrName, timeout));

    /// <returns>Where to press, in pixels with y up.</returns>
    public Vector2 UntilTappable(string textOrName, float timeout = 10f)
    {
        Until(() => CanTap(textOrName), timeout, $"a chance to tap \"{textOrName}\"");
        return ScreenReader.TapPoint(textOrName)!.Value;
    }

    /// <param name="point">Pixels, with y up.</param>
    public void TapAt(Vector2 point)
    {
        InputFeed.PointerMove(point);
        InputFeed.PointerDown(point);
        InputFeed.PointerUp(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        InputFeed.PointerDown(from);
        Step();
        var frames = Math.Max(1, Maths.RoundToInt(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        InputFeed.PointerUp(to);
        Step();
    }

    public void Scroll(Vector2 point, float notches)
    {
        InputFeed.PointerMove(point);
        InputFeed.Wheel(notches);
        Step();
    }

    public void Press(Key key, float seconds = FrameTime)
    {
        SetKey(key, held: true);
        Wait(Math.Max(seconds, FrameTime));
        SetKey(key, held: false);
        Step();
    }

    /// <summary>Takes effect with the next step.</summary>
    public void SetKey(Key key, bool held)
    {
        if (held)
        {
            Host.PressKey(key);
        }
        else
        {
            InputFeed.KeyUp(key);
        }
    }

    public void Type(string text)
    {
        Host.Type(text);
        Step();
    }

    /// <summary>Sits through the ad that is up or about to be, and closes it.</summary>
    public void WatchAd()
    {
        Until(() => Ads.Showing is { HasRun: true }, timeout: 5f, "an ad to run to its end");
        CloseAd();
    }

    /// <summary>Closes the ad as soon as it lets itself be closed.</summary>
    public void CloseAd()
    {
        Tap(Desktop.AdCard.CloseButtonName);
        Step();
    }

    /// <summary>The visible texts and the controls that can be tapped.</summary>
    public string Screen() => ScreenReader.Describe();
}
