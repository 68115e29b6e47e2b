/*
 * Exercises contact events, layer filtering, ray casts and overlap queries. Circle builds a
 * collider with a Recorder beside it, and the recorders write into the shared _heard list, + for
 * an enter and - for an exit. Heard advances the world one step, then returns and empties that
 * list. The expected arrays fix the order of the events as well.
 */
namespace Skarn.Tests;

public class ContactTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ContactsFollowPositionAndScale()
    {
        var (zone, walker) = (Circle("zone", 0), Circle("walker", 3));
        Assert.Empty(Heard());
        // Radii of 1 and 1 do not bridge a gap of 3, but 2.5 and 1 do. The later move to (2.6,
        // 2.6) puts the centres about 3.68 apart, beyond 3.5, though the bounding boxes still
        // overlap.
        zone.Transform.LocalScale = new Vector3(2.5f);
        Assert.Equal(["zone+walker", "walker+zone"], Heard());
        Assert.Empty(Heard());
        walker.SceneObject.At(2.6f, 2.6f);
        Assert.Equal(["zone-walker", "walker-zone"], Heard());
    }

    [Fact]
    public void DisablingRaisesExitsAtOnceAndEnablingEntersAgain()
    {
        Circle("a", 0);
        var b = Circle("b", 1);
        Heard();
        b.SceneObject.SetActive(false);
        // Read without a step, since the exits must be there once SetActive returns. The list is
        // not emptied, so the next assertion repeats them.
        Assert.Equal(["b-a", "a-b"], _heard);
        b.SceneObject.SetActive(true);
        Assert.Equal(["b-a", "a-b", "a+b", "b+a"], Heard());
    }

    [Fact]
    public void AColliderPutAwayOnImpactHitsOnceAndLeavesNoContactBehind()
    {
        var shot = Circle("shot", 0);
        Circle("left", -1.5f);
        Circle("right", 1.5f);
        shot.Get<Recorder>()!.Vanishes = true;
        // Both neighbours overlap the shot, yet only the first is hit. The shot switches itself
        // off in its own enter callback, and left still gets its enter before the two exits.
        Assert.Equal(["shot+left", "left+shot", "shot-left", "left-shot"], Heard());
    }

    [Fact]
    public void LayersAndIgnoredPairsKeepCollidersApart()
    {
        Physics.Layers.Clear();
        Physics.Layers.LetTouch(31, 2);
        var (a, b, c) = (Circle("a", 0, 2), Circle("b", 0, 2), Circle("c", 0, 31));
        c.Ignore(b);
        // Layer 2 may touch only layer 31, so a and b stay apart although they share a spot, and c
        // ignores b.
        Assert.Equal(["a+c", "c+a"], Heard());
        b.Ignore(c, false);
        a.Ignore(c);
        Assert.Equal(["a-c", "c-a", "b+c", "c+b"], Heard());
    }

    [Fact]
    public void ARayEndsOnTheFaceOfATurnedWall()
    {
        var wall = new SceneObject("wall") { new BoxCollider() };
        for (var i = 0; i < 2000; i++)
        {
            wall.Transform.SetPlacement(Rng.InUnitCircle().WithZ() * 90f, Rotations.AboutZ(Rng.Range(0f, 360f)));
            wall.Transform.LocalScale = new Vector3(Rng.Range(1f, 30f), Rng.Range(1f, 30f), 1f);
            var outward = Vector2.UnitX.Rotated(Rng.Range(0f, 360f));
            // The largest wall has a half diagonal of about 21.2, so an origin 25 from its centre
            // lies outside and the ray inward must hit.
            var origin = wall.Transform.Position.XY() + outward * 25f;

            Assert.True(Physics.Raycast(origin, -outward, 25f, 1, out var hit));
            var local = Vector2.Abs(wall.Transform.InverseTransformPoint(hit.Point.WithZ()).XY());
            Assert.Equal(0.5f, MathF.Max(local.X, local.Y), 0.00005f);
            Assert.True(Vector2.Dot(hit.Normal, outward) > 0f);
            Assert.False(Physics.Raycast(origin, -outward, hit.Distance - 0.01f, 1, out _));
            Assert.False(Physics.Raycast(origin, -outward, 25f, 2, out _));
        }
    }

    [Theory]
    [InlineData(2.3f, 0f, true)]
    [InlineData(2.5f, 0f, false)]
    [InlineData(1.8f, 1.8f, false)]
    public void TurnedBoxesOverlapByTheirFacesNotTheirBounds(float x, float y, bool expected)
    {
        // Half the diamond's diagonal is 1.414, so along x contact ends at 2.414. At (1.8, 1.8)
        // the bounds overlap, but the centres are 2.546 apart on the diagonal, where the reach is
        // 1 + 1.414.
        var diamond = Spawn(new BoxCollider { Size = new Vector2(2f) });
        diamond.Transform.Rotation = Rotations.AboutZ(45f);
        var found = new List<Collider>();
        Physics.Overlap(Shape.Box(new Vector2(x, y), Vector2.UnitX, new Vector2(2f)), ~0, found);
        Assert.Equal(expected, found.Count == 1);
    }

    private CircleCollider Circle(string name, float x, int layer = 0)
    {
        var owner = new SceneObject(name) { Layer = layer }.At(x, 0f);
        owner.Add(new Recorder { Heard = _heard });
        return owner.Add(new CircleCollider { Radius = 1f });
    }

    private string[] Heard()
    {
        Step();
        var heard = _heard.ToArray();
        _heard.Clear();
        return heard;
    }

    private sealed class Recorder : Component, IContactListener
    {
        public List<string> Heard = [];
        public bool Vanishes;

        public void OnContactEnter(Collider other)
        {
            Heard.Add($"{SceneObject.Name}+{other.SceneObject.Name}");
            SceneObject.SetActive(!Vanishes);
        }

        public void OnContactExit(Collider other) => Heard.Add($"{SceneObject.Name}-{other.SceneObject.Name}");
    }
}
