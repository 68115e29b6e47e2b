namespace Skarn;

/// <summary>The lobby's scenery, with a plinth for each form of a branch and the camera that frames them.</summary>
public sealed class LobbyStage
{
    private const float PlinthHeight = 1.15f;

    /// <summary>Towards the camera and a little to the right, along the line of evolution.</summary>
    private const float CreatureTurn = 212f;

    /// <summary>Early forms are small, and would be lost on their plinths.</summary>
    private static readonly float[] CreatureScales = [1.25f, 1.2f, 1.1f, 0.98f];

    private LobbyStage(Field field)
    {
        Root = field.Root;
        Plinths = [.. Enumerable.Range(0, 4).Select(i => field.Marker($"Plinth{i}").SceneObject)];
        Slots = [.. Plinths.Select((plinth, i) => plinth.Add(Slot(CreatureScales[i])))];
        PanelAnchors = [.. Plinths.Select(plinth => plinth.Add(new SceneObject("Foot").At(0f, -2.8f)).Transform)];
        foreach (var plinth in Plinths)
        {
            plinth.Add(new SceneObject("Shadow") { new BlobShadow { Radius = 4.4f, Opacity = 0.6f } });
        }

        Camera = new Camera { FieldOfView = 28f };

        // The track holds the pose for 16:9 and wider, then the one that fits the row into 4:3.
        var (wide, narrow) = (field.CameraTrack[0], field.CameraTrack[1]);
        var rig = Root.Add(new SceneObject("Camera")
        {
            Camera,
            new AspectRatioTransform
            {
                AspectRange = new Vector2(4f / 3f, 16f / 9f),
                bModifyPosition = true,
                LeftPos = narrow,
                RightPos = wide,
                bUpdateOnUpdate = true,
            },
        });
        rig.Transform.SetPlacement(wide, Rotations.Look(field.CameraTargets[0] - wide, -Vector3.UnitZ));
    }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    /// <summary>From left to right.</summary>
    public IReadOnlyList<SceneObject> Plinths { get; }

    /// <summary>A child of each plinth, placed for a creature's model.</summary>
    public IReadOnlyList<SceneObject> Slots { get; }

    /// <summary>At the front foot of each plinth.</summary>
    public IReadOnlyList<Transform> PanelAnchors { get; }

    public static LobbyStage Build() => new(FieldBuilder.Build(FieldNames.Lobby));

    private static SceneObject Slot(float scale)
    {
        var slot = new SceneObject("Slot").At(0f, 0f, -PlinthHeight);
        slot.Transform.LocalRotation = Rotations.AboutZ(CreatureTurn);
        slot.Transform.LocalScale = new Vector3(scale);
        return slot;
    }
}
