/*
 * Checks movement and path finding over scanned ground with random walls, a wall that cuts ground
 * off, and a stopping distance. Walls are placed before ScanAndSpawn is called, because that
 * helper scans the area once and then sets an agent down at the origin. Stepping the world moves
 * the agent, and the assertions read its transform, its velocity or the walkable map.
 */
namespace Skarn.Tests;

public class PathAgentTests : WorldTest
{
    [Fact]
    public void AnAgentCrossesClutterWithoutEnteringAWallHoweverItIsShoved()
    {
        var walls = Enumerable.Range(0, 30)
            .Select(_ => Wall(Rng.InUnitCircle() * 45f, new Vector2(Rng.Range(3f, 14f), 1f), Rng.Range(0f, 180f)))
            .ToList();
        var agent = ScanAndSpawn();
        for (var trip = 0; trip < 40; trip++)
        {
            var goal = Rng.InUnitCircle().WithZ() * 55f;
            agent.Radius = Rng.Range(0.5f, 4f);
            agent.Destination = goal;
            for (var frame = 0; frame < 1200 && agent.RemainingDistance > 0f; frame++)
            {
                var before = agent.Transform.Position.XY();
                if (frame < 20)
                {
                    agent.Push(Rng.InUnitCircle() * 2f);
                }

                Step();
                var after = agent.Transform.Position.XY();
                Assert.True(walls.TrueForAll(wall => wall.Shape.DistanceTo(after) > 0.4f));
                var stride = after - before;
                // Clearance at both ends of a stride would not show a jump across a wall one unit
                // thick, so frames without a shove also cast a ray along it.
                Assert.False(frame >= 20 && Physics.Raycast(before, stride, stride.Length(), ~0, out _));
            }

            // A goal can fall inside a wall, so arrival is measured against the nearest walkable
            // point. An agent that runs out of its 1200 frames fails here.
            Assert.Equal(Navigation.NearestWalkable(goal), agent.Transform.Position);
        }
    }

    [Fact]
    public void GroundBehindAClosedWallIsNotWalkable()
    {
        Wall(new Vector2(20f, 0f), new Vector2(2f, 200f), 0f);
        ScanAndSpawn();
        // The wall's near face is at 20 - 1 = 19, and walkable ground ends 1.5 short of it. That
        // is 22.5 from the query point, so the search limited to 10 finds nothing.
        Assert.Equal(17.5f, Navigation.NearestWalkable(new Vector3(40f, 5f, 0f)).X);
        Assert.False(Navigation.TryNearestWalkable(new Vector3(40f, 5f, 0f), 10f, out _));
    }

    [Fact]
    public void AnAgentKeepsItsSpeedAndStopsShort()
    {
        var agent = ScanAndSpawn();
        (agent.Destination, agent.StopDistance) = (new Vector3(30f, 0f, 0f), 5f);
        Run(0.5f);
        Assert.Equal(20f, agent.Velocity.X, 0.01f);
        Run(2f);
        Assert.Equal(25f, agent.Transform.Position.X, 0.01f);
        Assert.Equal(Vector2.Zero, agent.Velocity);
    }

    private static BoxCollider Wall(Vector2 at, Vector2 size, float degrees)
    {
        var wall = new SceneObject("Wall").At(at.X, at.Y).Add(new BoxCollider { Size = size });
        wall.Transform.Rotation = Rotations.AboutZ(degrees);
        return wall;
    }

    private static PathAgent ScanAndSpawn()
    {
        new SceneObject("Ground").Add(new NavigationArea { ObstacleMask = 1 }).Scan();
        var agent = new SceneObject("Agent").Add(new PathAgent { MaxSpeed = 20f });
        agent.Teleport(Vector3.Zero);
        return agent;
    }
}
