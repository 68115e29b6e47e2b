/*
 * Takes mode numbers but changes neither image nor indication.
 */
namespace Skarn;

public class UIChooseModeButton : Component
{
    public void UpdateImage(int Mode) { }
    public void RefreshNewGMIndication(int CheckedMode) { }
}
