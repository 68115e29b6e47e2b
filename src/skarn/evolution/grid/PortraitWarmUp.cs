namespace Skarn;

/// <summary>Has the portraits painted while the player looks round the lobby, before the grid needs them all.</summary>
public sealed class PortraitWarmUp : Component
{
    protected override void OnStart()
    {
        if (App.Draws)
        {
            Assets.Get<CreaturePortraits>(CreaturePortraits.Address)?.PaintAhead();
        }
    }
}
