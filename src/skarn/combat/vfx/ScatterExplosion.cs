/*
 * Flings a set of scene objects from where they stand to random points around them, spinning on
 * the way. Explosion first puts away the pieces of the previous call, then takes over the new list
 * and throws each piece. A piece that lands, or whose component is disabled in mid-flight, is
 * hidden and returned to its parent's origin, ready for another throw.
 */
namespace Skarn;

/// <summary>Throws pieces outwards along arcs and hides each where it lands.</summary>
public class ScatterExplosion : Component
{
    private const float TurningShareOfFlight = 0.65f;

    // These four serve the pieces that give no value of their own.
    public float Radius;
    public float Height;
    public float Time;
    public Vector3 Rotation;

    public Ease Ease = Ease.Linear;
    public List<ExplInfo> ExplInfos = [];

    public void Explosion(List<ExplInfo> Subjects)
    {
        // Must run before the list is replaced, because it walks the old ExplInfos to stop pieces
        // still in flight.
        ResetPieces();
        ExplInfos = Subjects;
        foreach (var piece in ExplInfos)
        {
            Throw(piece);
        }
    }

    protected override void OnDisable() => ResetPieces();

    private static void PutAway(Transform subject)
    {
        subject.KillTweens();
        subject.SceneObject.SetActive(false);
        subject.LocalPosition = Vector3.Zero;
        subject.LocalRotation = Quaternion.Identity;
    }

    private void Throw(ExplInfo piece)
    {
        // Only null falls back to the shared value; a piece that gives 0 keeps 0.
        var (subject, time) = (piece.Subject, piece.Time ?? Time);
        if (subject == null)
        {
            return;
        }

        var start = subject.Position;
        var landing = start + (Rng.InUnitCircle() * (piece.Radius ?? Radius)).WithZ();
        // The peak lies halfway along the ground, but its Z is the height itself, not an offset
        // from the start.
        var top = ((start + landing) / 2f) with { Z = piece.Height ?? Height };
        subject.SceneObject.SetActive(true);
        // The spin ends before the landing: a flight of 2 seconds turns for 1.3.
        subject.TweenSpin(piece.DeltaRotation ?? Rotation, time * TurningShareOfFlight);
        subject.TweenPath([start, top, landing], time).Eased(Ease).WhenDone(() => PutAway(subject));
    }

    private void ResetPieces()
    {
        foreach (var piece in ExplInfos)
        {
            if (piece.Subject != null)
            {
                PutAway(piece.Subject);
            }
        }
    }

    [CopiedWithOwner]
    public class ExplInfo
    {
        public Transform? Subject;
        public float? Radius;
        public float? Height;
        public float? Time;
        public Vector3? DeltaRotation;
    }
}
