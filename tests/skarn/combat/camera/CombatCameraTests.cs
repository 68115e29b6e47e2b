/*
 * Checks the combat camera's view, shake and vignette, and a few visual components that move or
 * tint over time. The constructor builds the camera rig and lets it take over the view. Most tests
 * then start an effect and sample it partway and after its end, so the expected numbers come from
 * the shape of each curve.
 */
namespace Skarn.Tests;

public class CombatCameraTests : WorldTest
{
    private readonly VirtualCamera _view;

    public CombatCameraTests()
    {
        CombatCameraTemplates.Rig(out _, out _view);
        // The high priority makes this view win over others, and the step lets the camera take it
        // up.
        _view.Priority = 100;
        Step();
    }

    /// <summary>
    /// Aims are held between 20 and 40, so 45 becomes 40 and 15 becomes 20.
    /// </summary>
    [Theory]
    [InlineData(45f, 40f)]
    [InlineData(15f, 20f)]
    [InlineData(30f, 30f)]
    public void ARangeFactorWidensTheViewAtOnceAndItEasesToTheClampedAim(float asked, float reached)
    {
        var controller = Spawn(new CombatCamController { Cam = _view });

        controller.SetCameraFOV(asked);
        controller.CameraFOVMF(1.25f);
        Assert.Equal(25f, _view.FieldOfView);
        Run(1f);
        // After one second 1/e of the gap is left. From 25 towards 40 that is 40 - 15 * 0.37, or
        // about 34.5.
        Assert.Equal(float.Lerp(reached, 25f, 1f / MathF.E), Camera.Main!.FieldOfView, 0.1f);
    }

    /// <summary>
    /// An amplitude of 2 fades in a straight line, so half of it is left at half time. A source off
    /// screen or with no time never shakes the view.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(200f, 1f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void OnlyASourceOnScreenShakesTheCameraAndTheShakeDiesAway(float x, float time, float halfway)
    {
        new SceneObject("Blast").At(x, 0f).Add(new CameraShakeSource { Amp = 2f, Time = time });

        Run(0.5f);
        Assert.Equal(halfway, _view.NoiseAmplitude, 0.01f);
        Run(0.6f);
        Assert.Equal(0f, _view.NoiseAmplitude);
    }

    [Fact]
    public void ASecondHurtDoesNotRestartTheVignetteButALaterOnePlays()
    {
        var effects = Scenes.Find<PostProcessEffects>()!;
        var vignette = effects.VProfile.Vignette;

        effects.PlayVignetteEffect(bHurt: true, 1f);
        Run(0.5f);
        // This call comes while the first effect is running and is ignored, so both the fading
        // intensity and the hurt colour stay as they were.
        effects.PlayVignetteEffect(bHurt: false, 1f);
        Assert.Equal(0.5f, vignette.Intensity, 0.04f);
        Assert.Equal(effects.PPVignetteHurtColor, vignette.Color);
        Run(0.55f);
        Assert.Equal((false, 0f), (vignette.Active, vignette.Intensity));

        effects.PlayVignetteEffect(bHurt: false, 1f);
        Assert.Equal((true, effects.PPVignettePowerColor), (vignette.Active, vignette.Color));
    }

    /// <summary>
    /// Over a height of 1000 the aspects are 0.5, 1.5 and 3. The middle one is halfway through the
    /// range from 1 to 2 and gives 5, and the others are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(500f, 0f)]
    [InlineData(1500f, 5f)]
    [InlineData(3000f, 10f)]
    public void APoseFollowsTheScreensAspectUpToItsEnds(float width, float x)
    {
        Display.Size = new Vector2(width, 1000f);
        var pose = Spawn(new AspectRatioTransform
        {
            AspectRange = new(1, 2), bModifyPosition = true, RightPos = new(10, 0, 0),
        });

        Step();

        Assert.Equal(x, pose.Transform.Position.X);
    }

    [Fact]
    public void ATintPulseStartsFromItsSecondColour()
    {
        var renderer = Spawn(new MeshRenderer());
        Spawn(new MaterialTintPulsing { Renderer = renderer, Color1 = Color.White, Color2 = Color.Black });

        Step();
        Assert.Equal(Color.Black, renderer.Material.Color);
        // The colour takes a second each way: at 0.75 s it is three quarters towards white, and at
        // 1.75 s it has turned round and is down to a quarter.
        Run(0.75f);
        Assert.Equal(0.75f, renderer.Material.Color.R, 0.03f);
        Run(1f);
        Assert.Equal(0.25f, renderer.Material.Color.R, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScatteredPieceFliesInAnArcAndIsPutAwayWhenItLandsOrIsStopped(bool stopped)
    {
        var scatter = Spawn(new ScatterExplosion { Radius = 5f, Time = 1f });
        var piece = scatter.SceneObject.Add(new SceneObject("Piece").Inactive()).Transform;

        scatter.Explosion([new() { Subject = piece, Height = -4f }]);
        Run(0.5f);
        Assert.True(piece.SceneObject.IsActiveSelf);
        // Half the flight time is the top of the arc, where the piece reaches its full height of
        // -4.
        Assert.Equal(-4f, piece.Position.Z, 0.1f);

        // Disabling the component in mid-flight must put the piece away at once, as no later
        // update would bring it home.
        scatter.Enabled = !stopped;
        Run(stopped ? 0.1f : 0.6f);
        Assert.Equal((false, Vector3.Zero), (piece.SceneObject.IsActiveSelf, piece.LocalPosition));
    }
}
