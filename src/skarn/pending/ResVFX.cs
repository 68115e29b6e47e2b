/*
 * Init destroys the effect's scene object at once, so nothing travels to Destination.
 */
namespace Skarn;

public class ResVFX : Component
{
    public void Init(Item Item, Transform Destination, UILobbyRess UILobbyRess) => SceneObject.Destroy();
}
