/*
 * Init destroys the card's scene object at once and does not read Dest.
 */
namespace Skarn;

public class CardVFX : Component
{
    public void Init(Transform Dest) => SceneObject.Destroy();
}
