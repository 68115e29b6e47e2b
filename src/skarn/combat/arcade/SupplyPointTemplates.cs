/*
 * Builds the camp as a template registered under ArcadeCombatHelper.SupplyPointAddress. Build
 * turns three of the field's markers into zones, hangs signs over others, and hands the results to
 * a SupplyPoint on the root, which does the work from then on. Zone is public because the boss
 * arena makes its skill pad with it too.
 */
using static Skarn.SupplyPointTriggerEnter;

namespace Skarn;

public sealed class SupplyPointTemplates : IAssetModule
{
    private const float ZoneRadius = 2.4f;

    private static readonly Color DimmedPad = Color.Rgb(0xBDB8D9);

    /// <summary>
    /// Changes the marker's own object and returns it: AsZone puts the collider and the trigger
    /// side by side on it, and the trigger reports the given type to its subscribers.
    /// </summary>
    public static SceneObject Zone(Transform marker, EPointType type)
    {
        // The pad is scenery, which a game with no display does not build.
        if (marker.SceneObject.GetInChildren<MeshRenderer>() is { } pad)
        {
            pad.SceneObject.Add(new MaterialTintPulsing { Renderer = pad, Color1 = Color.White, Color2 = DimmedPad });
        }

        return marker.AsZone(new CircleCollider { Radius = ZoneRadius }, new SupplyPointTriggerEnter { MyType = type });
    }

    public void Register(AssetCatalog catalog) => catalog.AddTemplate(ArcadeCombatHelper.SupplyPointAddress, Build);

    private static SceneObject Build()
    {
        var field = FieldBuilder.Build(FieldNames.SupplyPoint);
        // The zones are made before the SupplyPoint is added, so that they are in place when its
        // OnCreate searches the root's children for triggers.
        Zone(field.Marker("Heal"), EPointType.HEAL);
        Zone(field.Marker("Skill"), EPointType.SKILL);
        Zone(field.Marker("Exit"), EPointType.EXIT);
        Sign(field.Marker("ExitLabel"), "SID_SUPPLY_EXIT", Palette.Action);

        // The two panels are the battle screen's, and wait there hidden.
        field.Root.Add(new SupplyPoint
        {
            ActionPointsParent = field.Root.Transform,
            SupplyPointConfig = ConfigAssets.Current.SupplyPoint,
            InfoPanel = Scenes.Find<SupplyPointInfoPanel>(includeInactive: true)!,
            StageUnlockedPanel = Scenes.Find<StageUnlockedPanel>(includeInactive: true)!,
            HealsLabel = Tally(Sign(field.Marker("HealLabel"), "SID_SUPPLY_HEAL", Palette.Confirm)),
            SkillsLabel = Tally(Sign(field.Marker("SkillLabel"), "SID_SUPPLY_SKILL", Palette.Gems)),
            SpawnPoint = field.Marker("Spawn"),
            CamFOV = 27f,
        });
        return field.Root;
    }

    private static Canvas Sign(Transform marker, string title, Color color)
    {
        var sign = Ui.Overhead("Sign", scale: 0.042f).With(Ui.Tag(title, color, 280f, 64f));
        marker.SceneObject.Add(sign.SceneObject);
        return sign;
    }

    /// <summary>
    /// Adds a second line below the sign's title and returns it. It starts empty, and
    /// SupplyPoint.UpdateLabels writes the count.
    /// </summary>
    private static Label Tally(Canvas sign)
    {
        sign.With(Ui.Text("", TextSize.Body, 320f).At(0f, -60f).As(out var tally));
        return tally;
    }
}
