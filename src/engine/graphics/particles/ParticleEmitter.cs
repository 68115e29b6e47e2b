using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Plays layers of particles from the moment it is enabled. Particles are born only when it is drawn, catching up on
/// the time since, and draw from a random stream of their own: they cannot change how a game goes.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    private const float LongestTrackedGap = 0.25f;
    private const int MostBirthsAtOnce = 200;

    private static readonly WorldLocal<Random> Chance = new(() => new Random(1));

    [NotCopied]
    private List<Particle>? _particles;
    private float _startTime;
    private float _age;
    private float _distance;
    private Vector3 _lastPosition;

    public IReadOnlyList<ParticleLayer> Layers { get; set; } = [];

    /// <summary>Seconds of emission, or of one loop.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }
    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>Clockwise radians by which new particles are turned.</summary>
    public float StartRotation { get; set; }

    /// <summary>Takes its object's place and scale but not its rotation, except in a model view.</summary>
    public bool Upright { get; set; }

    /// <summary>Deactivates its object once <see cref="Duration"/> is over, ready to be played again.</summary>
    public bool DeactivatesWhenDone { get; set; }

    public void Restart()
    {
        _particles?.Clear();
        (_startTime, _age, _distance) = (GameTime.Now, -1f, 0f);
    }

    public override void Draw(DrawList list)
    {
        var world = Transform.LocalToWorld;
        if (Upright && !OnStage)
        {
            world = Matrix4x4.CreateScale(world.X.Length()) * Matrix4x4.CreateTranslation(world.Translation);
        }

        var age = (GameTime.Now - _startTime) * SimulationSpeed;
        _particles ??= ParticleLists.Take();
        Emit(age, world);
        DropDead(_particles, age);

        // Layer by layer, so that the order of the layers and not of the births decides what is in front.
        for (var i = 0; i < Layers.Count; i++)
        {
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                if (ReferenceEquals(particle.Layer, Layers[i]))
                {
                    particle.Draw(list, age, world);
                }
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Restart();
        if (DeactivatesWhenDone)
        {
            StartRoutine(DeactivateWhenDone());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_particles is not null)
        {
            ParticleLists.GiveBack(_particles);
            _particles = null;
        }
    }

    private static void DropDead(List<Particle> particles, float age)
    {
        var alive = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (age - particles[i].Birth < particles[i].Life)
            {
                particles[alive++] = particles[i];
            }
        }

        particles.RemoveRange(alive, particles.Count - alive);
    }

    private IEnumerator<Wait> DeactivateWhenDone()
    {
        yield return Wait.Seconds(Duration / SimulationSpeed);
        SceneObject.SetActive(false);
    }

    private void Emit(float age, in Matrix4x4 world)
    {
        var moved = age - _age <= LongestTrackedGap ? world.Translation - _lastPosition : Vector3.Zero;
        var distance = _distance + moved.Length() / MathF.Max(world.X.Length(), 1e-5f);
        var end = Looping ? age : MathF.Min(age, Duration);
        for (var i = 0; i < Layers.Count; i++)
        {
            var layer = Layers[i];
            var since = MathF.Max(_age, age - layer.Life.Max);
            var loops = Looping ? MathF.Max(0f, MathF.Floor((age - layer.Delay) / Duration)) : 0f;
            var burstTime = layer.Delay + loops * Duration;
            for (var n = 0; n < layer.Burst && burstTime > since && burstTime <= age; n++)
            {
                // Evenly round the fan, since chance alone leaves a small burst lopsided.
                Add(layer, burstTime, (n + Chance.Value.NextSingle()) / layer.Burst, world);
            }

            var (first, count) = Steps(MathF.Max(since, layer.Delay), end, layer.PerSecond);
            for (var n = 0; n < count; n++)
            {
                var birth = (first + n) / layer.PerSecond;
                AddOnTheWay(layer, birth, moved * Maths.InverseLerp(age, _age, birth), world);
            }

            (first, count) = Steps(_distance, end < age ? _distance : distance, layer.PerUnit);
            for (var n = 0; n < count; n++)
            {
                var behind = Maths.InverseLerp(distance, _distance, (first + n) / layer.PerUnit);
                AddOnTheWay(layer, float.Lerp(age, _age, behind), moved * behind, world);
            }
        }

        (_age, _distance, _lastPosition) = (age, distance, world.Translation);
    }

    /// <summary>The multiples of 1 / rate that lie after one value, up to another.</summary>
    private static (float First, int Count) Steps(float from, float to, float rate)
    {
        var before = MathF.Floor(from * rate);
        return (before + 1f, Math.Min(MostBirthsAtOnce, (int)(MathF.Floor(to * rate) - before)));
    }

    private void AddOnTheWay(ParticleLayer layer, float birth, Vector3 behind, Matrix4x4 world)
    {
        world.Translation -= behind;
        Add(layer, birth, Chance.Value.NextSingle(), world);
    }

    private void Add(ParticleLayer layer, float birth, float heading, in Matrix4x4 world) =>
        _particles!.Add(Particle.Create(layer, birth, heading, -StartRotation, world, Chance.Value));
}
