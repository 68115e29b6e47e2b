namespace PyxaPlugin;

/// <summary>Sends a handful of an item's icons flying to a widget. The icons come from the object pool.</summary>
public class UIResVFXBunch : Component
{
    public const string StarPoolTag = "UIResVFX";

    private const int MaxStars = 12;

    public void Init(Item? Item, Transform Destination, Vector3 StartPosLocal, float Scale)
    {
        Item ??= new Item(Constants.ItemTypes.Resource, "SOFT", 10);
        var icon = $"{Item.Type}/{Item.UID}.png";

        // Taken first: the pool may run short, and the bunch has to go back with whichever star is last.
        var stars = Enumerable.Range(0, Math.Clamp(Item.Amount, 0, MaxStars))
            .Select(_ => TheObjectPool.Get(StarPoolTag))
            .OfType<SceneObject>()
            .ToList();
        for (var i = 0; i < stars.Count; i++)
        {
            var star = stars[i];
            star.Transform.SetParent(Transform, keepWorldPlacement: false);
            star.Transform.LocalPosition = StartPosLocal;
            star.Transform.LocalScale = new Vector3(Scale);
            star.Get<Image>().LoadSpriteAsync(icon);
            star.Require<UIResVFX>().SetDistort(i, Destination, i == stars.Count - 1 ? this : null);
        }
    }
}
