/*
 * Checks particle emitters by what the main camera collects from them. Draw refills the shared
 * list and returns the number of quads in the effects and behind layers, while Step moves the game
 * on by a frame. What shows has to depend on the time passed and not on how often it was drawn.
 */
namespace Skarn.Tests;

public class ParticleTests : WorldTest
{
    private readonly DrawList _list = new();

    public ParticleTests() => new SceneObject("Camera").At(0f, 0f, -100f).Add<Camera>();

    /// <summary>
    /// A particle lives 0.5 s. At 0.6 s the burst of 3 is gone and half a second of stream, 5, is
    /// left; speed 2 gets there in 0.3 s. At 1.3 s only 2 remain because emission has ended,
    /// whereas a looping emitter at 9.1 s has just burst again: 3 + 5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 1f, 3 + 1)]
    [InlineData(0.6f, false, 1f, 5)]
    [InlineData(0.3f, false, 2f, 5)]
    [InlineData(1.3f, false, 1f, 2)]
    [InlineData(9.1f, false, 1f, 0)]
    [InlineData(9.1f, true, 1f, 3 + 5)]
    public void TheSameParticlesShowWhetherOrNotEarlierFramesWereDrawn(float time, bool loop, float speed, int alive)
    {
        var layer = new ParticleLayer { Burst = 3, PerSecond = 10f, Life = (0.5f, 0.5f) };
        foreach (var watched in new[] { true, false })
        {
            var emitter = Spawn(new ParticleEmitter { Layers = [layer], Looping = loop, SimulationSpeed = speed });
            for (var frame = 0; frame <= Maths.RoundToInt(time / FrameTime); frame++)
            {
                // The second emitter isn't drawn until the end, yet must show the same number.
                _ = watched ? Draw() : 0;
                Step();
            }

            Assert.Equal(alive, Draw());
            // Keeps the first emitter out of the second one's count.
            emitter.Enabled = false;
        }
    }

    [Fact]
    public void ATrailStaysWhereItWasLaidAndIsGoneWhenTheEmitterIsReused()
    {
        var layer = new ParticleLayer { PerUnit = 1f, WorldSpace = true };
        var emitter = Spawn(new ParticleEmitter { Layers = [layer], Looping = true });
        Draw();
        // One particle for each unit moved: 3.5 units leave three, at x = 1, 2 and 3.
        emitter.Transform.Position = new Vector3(3.5f, 0f, 0f);
        Step();

        Assert.Equal(3, Draw());
        var corners = _list[QuadLayer.Behind].Vertices.ToArray();
        // Each particle is a quad of four vertices, whose average is its centre.
        Assert.Equal([1, 2, 3], corners.Chunk(4).Select(quad => Maths.RoundToInt(quad.Average(at => at.Position.X))));

        emitter.Enabled = false;
        // Moved while disabled, the emitter must neither lay a trail over the gap nor show its old
        // one.
        emitter.Transform.Position = new Vector3(-20f, 0f, 0f);
        emitter.Enabled = true;
        Assert.Equal(0, Draw());
    }

    [Fact]
    public void DrawingAllocatesNothingAndLeavesTheGamesRandomNumbersAlone()
    {
        var undisturbed = Rng.Value;
        // The restart begins the random numbers again, so the next one drawn must equal the one
        // just taken. Any use of them by the frames below would change it.
        Restart();
        new SceneObject("Camera").At(0f, 0f, -100f).Add<Camera>();
        Spawn(new ParticleEmitter
        {
            Layers = [new() { Burst = 20, PerSecond = 50f, Speed = (1f, 2f) }], Looping = true,
        });
        Spawn(new WorldSprite());
        Spawn(new BlobShadow());
        long allocated = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Draw();
            // The first 100 frames are a warm-up and don't count. Only Draw is measured, not Step.
            allocated += frame < 100 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.Equal(undisturbed, Rng.Value);
    }

    private int Draw()
    {
        Camera.Main!.Collect(_list);
        return _list[QuadLayer.Effects].Count + _list[QuadLayer.Behind].Count;
    }
}
