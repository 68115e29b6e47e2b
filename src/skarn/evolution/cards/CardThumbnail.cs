namespace Skarn;

/// <summary>Strips a card of its small print, for places that show it at half its size.</summary>
public class CardThumbnail : Component
{
    public SceneObject SmallPrint = null!;
    public Transform Picture = null!;
    public float PictureScale = 1f;
    public UiRect Amount = null!;
    public Vector2 AmountPosition;

    public void Simplify()
    {
        SmallPrint.SetActive(false);
        Picture.LocalScale = new Vector3(PictureScale);
        Amount.AnchoredPosition = AmountPosition;
    }
}
