namespace Skarn;

public static class BossArenaTemplates
{
    private const float FlightSeconds = 4.5f;
    private const float StormOutOfSight = 400f;

    public static void Equip(Field field, CombatEnvironment environment)
    {
        environment.bRandomizeSpawnPointIndex = false;

        // A boss that levelled on orbs would shrink back to an ordinary size.
        environment.ExperienceTemplate = null;

        // The arena's walls are all the limit there is.
        environment.SArea.InitialScale = environment.SArea.MinScale = new Vector3(StormOutOfSight);
        field.Marker("Trigger").AsZone(new BoxCollider { Size = new Vector2(30f, 3f) }, new BossTriggerPoint());
        SupplyPointTemplates.Zone(field.Marker("SkillPoint"), SupplyPointTriggerEnter.EPointType.SKILL);
        OpeningFlight(field);
    }

    private static void OpeningFlight(Field field) => _ = new SceneObject("OpeningFlight")
    {
        new SceneObject("Target")
        {
            Cart(field.CameraTargets).As(out var target),
        },
        new SceneObject("View")
        {
            Cart(field.CameraTrack).As(out var cart),
            new VirtualCamera
            {
                Priority = 2 * CombatInitialization.LiveView, FieldOfView = 24.4f, LookAt = target.Transform,
            },
        },
        new BossCamCinematicHelper { CDC = cart },
    }.Inactive();

    /// <summary>Eased, so that the view lingers on the boss and settles softly on the player.</summary>
    private static DollyCart Cart(IReadOnlyList<Vector3> path) =>
        new() { Path = path, Speed = 1f / FlightSeconds, Ease = Ease.InOutCubic };
}
