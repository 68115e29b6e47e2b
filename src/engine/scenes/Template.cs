namespace Engine;

/// <summary>A recipe for an object with its children and components.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the object under a parent, keeping the local placement that its builder gave it.</summary>
    public SceneObject Spawn(Transform? parent = null, bool active = true) =>
        World.Current.Wire(() =>
        {
            var made = build();
            if (!active)
            {
                made.SetActive(false);
            }

            made.Transform.SetParent(parent, keepWorldPlacement: false);
            return made;
        });

    /// <summary>Builds the object at a world placement, which its creation callbacks already see.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        World.Current.Wire(() =>
        {
            var made = Spawn(parent);
            made.Transform.SetPlacement(position, rotation);
            return made;
        });

    public override string ToString() => name;
}
