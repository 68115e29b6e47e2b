namespace Skarn;

/// <summary>Picks one of the lobby's three shots; the camera blends to it.</summary>
public sealed class LobbyCamera : Component
{
    private const int LivePriority = 100;

    /// <summary>Menu, inventory, match search.</summary>
    public List<VirtualCamera> VMCameras = [];

    public void ShowForMenu() => Choose(0);

    public void ShowForInventory() => Choose(1);

    public void ShowForCombatSearch() => Choose(2);

    protected override void OnCreate() => ShowForMenu();

    private void Choose(int shot)
    {
        for (var i = 0; i < VMCameras.Count; i++)
        {
            VMCameras[i].Priority = i == shot ? LivePriority : 0;
        }
    }
}
