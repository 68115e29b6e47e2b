namespace Skarn;

/// <summary>Puts a branch's creatures, their plates and the cameras on a <see cref="LobbyStage"/>.</summary>
public static class StageTemplates
{
    private const float ShotSeconds = 0.6f;

    /// <summary>A 4:3 screen needs this much more distance to show the width of a 16:9 one.</summary>
    private const float NarrowDistance = 4f / 3f;

    /// <param name="plates">A layer over the whole screen, for what hangs from the plinths.</param>
    public static LobbyCurrentEvoForms Row(LobbyStage stage, UiRect plates)
    {
        var row = new LobbyCurrentEvoForms
        {
            Forms = [.. stage.Slots.Select(slot => slot.Add(new CombatPawnVisual()))],
            FormStatsAndSkills = [.. stage.PanelAnchors.Select(UnitTemplates.Plate)],
            DoesntHaveFormTintColor = Color.Rgb(0x8583C9),
            PunchVFX = new Vector3(0.35f),
            PunchDuration = 0.5f,
            UpgradeVFX = CombatLooks.Upgrade(),
        };
        row.LockedViews = [.. row.FormStatsAndSkills.Skip(1).Select(UnitTemplates.Padlock)];
        stage.Root.Add(row.UpgradeVFX).Transform.Position = stage.Slots[0].Transform.Position;
        plates.With(row.FormStatsAndSkills);
        return row;
    }

    /// <param name="sideColumn">Frames the row between the lobby's buttons, not over the chooser's panel.</param>
    public static LobbyCamera Cameras(LobbyStage stage, bool sideColumn = true)
    {
        stage.Camera.Get<AspectRatioTransform>()?.Enabled = false;
        stage.Camera.SceneObject.Add(new CameraDirector { DefaultBlendTime = ShotSeconds });
        var hero = stage.Plinths[0].Transform.Position;
        var middle = sideColumn ? new Vector3(-0.8f, 0f, -1.25f) : new Vector3(0f, 0f, -0.7f);
        return stage.Root.Add(new LobbyCamera
        {
            VMCameras =
            [
                Shot(stage, "Menu", middle, new Vector3(0f, -33f, -8f)),
                Shot(stage, "Inventory", hero + new Vector3(9.2f, 0f, -1.15f), new Vector3(0f, -33.5f, -7.5f)),
                Shot(stage, "Search", new Vector3(-0.6f, 0f, -1.9f), new Vector3(-9f, -30f, -6f)),
            ],
        });
    }

    private static VirtualCamera Shot(LobbyStage stage, string name, Vector3 target, Vector3 away)
    {
        var shot = new VirtualCamera { FieldOfView = stage.Camera.FieldOfView };
        var rig = stage.Root.Add(new SceneObject(name)
        {
            shot,
            new AspectRatioTransform
            {
                AspectRange = new Vector2(4f / 3f, 16f / 9f),
                bModifyPosition = true,
                LeftPos = target + away * NarrowDistance,
                RightPos = target + away,
                bUpdateOnUpdate = true,
            },
        });
        rig.Transform.SetPlacement(target + away, Rotations.Look(-away, -Vector3.UnitZ));
        return shot;
    }
}
