/*
 * Moves a pawn by a small step and makes it slide along walls instead of entering them.
 * InternalOffset casts a ray ahead and either takes the step or passes the hit to
 * InternalObstacleAvoid, which uses GetPointSide to learn which face was struck.
 */
namespace Skarn;

public partial class CombatMovement2D
{
    private const float SlideSpeedShare = 0.75f;
    private const float FaceTolerance = 0.00005f;

    /// <summary>
    /// A slide keeps this far from the face, or rounding could carry it inside, where rays see no wall.
    /// </summary>
    private const float WallGap = 0.01f;

    private enum Face
    {
        None = -1,
        Left,
        Right,
        Bottom,
        Top,
    }

    /// <summary>Walls are unit squares in their own space.</summary>
    private static Face GetPointSide(Transform wall, Vector2 point)
    {
        var local = wall.InverseTransformPoint(point.WithZ(wall.Position.Z));
        // Faces lie at 0.5 from the centre in local space, so (-0.5, 0.2) is Left. X is tested
        // first, so a corner counts as Left or Right.
        if (MathF.Abs(MathF.Abs(local.X) - 0.5f) < FaceTolerance)
        {
            return local.X < 0f ? Face.Left : Face.Right;
        }

        if (MathF.Abs(MathF.Abs(local.Y) - 0.5f) < FaceTolerance)
        {
            return local.Y < 0f ? Face.Bottom : Face.Top;
        }

        return Face.None;
    }

    private void InternalOffset(Vector2 Dir, float Offsset)
    {
        if (Maths.Approximately(Offsset, 0f))
        {
            return;
        }

        // The ray is twice the step long, so sliding starts before the pawn reaches the face.
        if (Physics.Raycast(Transform.Position.XY(), Dir, Offsset * 2f, MoveMask, out var hit))
        {
            InternalObstacleAvoid(hit, Offsset);
        }
        else
        {
            Transform.Position += (Dir * Offsset).WithZ();
        }
    }

    private void InternalObstacleAvoid(in RayHit Hit2D, float MoveOffset)
    {
        var wall = Hit2D.Collider.Transform;
        var face = GetPointSide(wall, Hit2D.Point);
        if (face == Face.None)
        {
            return;
        }

        var position = Transform.Position.XY();
        var toWall = Hit2D.Point - position;
        var turn = Maths.SignedAngle(toWall, (face is Face.Left or Face.Right ? wall.Up : wall.Right).XY());
        // The face's axis can point against the heading, and a turn beyond 90 degrees shows that.
        // Heading at -45 degrees into a left face whose axis is at 90 gives a turn of 135; adding
        // 180 makes the slide point to 270, straight down, onward and not back.
        var slide = CurrentMoveDir.Rotated(MathF.Abs(turn) > 90f ? turn + 180f : turn);
        // The dot product is minus the distance to the face. At 0.004 away the lift is 0.006,
        // which restores WallGap; beyond the gap it is 0.
        var lift = Hit2D.Normal * MathF.Max(WallGap + Vector2.Dot(toWall, Hit2D.Normal), 0f);
        var offset = slide * (MoveOffset * SlideSpeedShare) + lift;
        // Another wall in the way, as in an inner corner, cancels the whole step.
        if (!Physics.Raycast(position, offset, MoveOffset, MoveMask, out _))
        {
            Transform.Position += offset.WithZ();
        }
    }
}
