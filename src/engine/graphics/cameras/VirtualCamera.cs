namespace Engine;

/// <summary>A shot that the <see cref="CameraDirector"/> can take. With no targets it is its own transform.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly WorldLocal<List<VirtualCamera>> Live = new(() => []);

    private Transform? _followed;
    private Vector3 _lag;
    private Vector3 _lastTarget;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 40f;
    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>In world axes, as is <see cref="LookOffset"/>.</summary>
    public Vector3 FollowOffset { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>The seconds by which it trails a target in steady motion.</summary>
    public float Damping { get; set; }

    public Vector3 Up { get; set; } = -Vector3.UnitZ;

    /// <summary>How far it shakes, in hundredths of the view's height.</summary>
    public float NoiseAmplitude { get; set; }

    public float NoiseFrequency { get; set; } = 14f;

    internal static List<VirtualCamera> All => Live.Value;

    internal CameraShot Shot
    {
        get
        {
            var phase = GameTime.Now * NoiseFrequency * MathF.Tau;
            var degrees = NoiseAmplitude * FieldOfView / 100f;
            var shake = Rotations.Euler(Wobble(phase) * degrees, Wobble(phase * 0.83f + 2f) * degrees, 0f);
            return new CameraShot(Transform.Position, Transform.Rotation * shake, FieldOfView);
        }
    }

    internal void Track(float seconds)
    {
        if (Follow != null)
        {
            var target = Follow.Position;
            var trails = Damping > 0f && _followed == Follow;
            _lag = trails ? (_lag + _lastTarget - target) * MathF.Exp(-seconds / Damping) : Vector3.Zero;
            (_followed, _lastTarget) = (Follow, target);
            Transform.Position = target + _lag + FollowOffset;
        }

        if (LookAt != null)
        {
            // Aiming with the same lag lets the subject lead in the frame, where aiming at it would swing the horizon.
            var aim = LookAt.Position + LookOffset + (LookAt == Follow ? _lag : Vector3.Zero);
            Transform.Rotation = Rotations.Look(aim - Transform.Position, Up);
        }
    }

    protected override void OnEnable()
    {
        _followed = null;
        All.Add(this);
    }

    protected override void OnDisable() => All.Remove(this);

    private static float Wobble(float phase) => MathF.Sin(phase) * 0.6f + MathF.Sin(phase * 0.57f + 1f) * 0.4f;
}
