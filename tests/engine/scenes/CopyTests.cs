/*
 * Copies a scene object and checks which references follow the copy, which stay shared and what is
 * left behind.
 */
namespace Skarn.Tests;

public sealed class CopyTests : WorldTest
{
    [Fact]
    public void ACopyPointsIntoItselfAndDropsRunTimeSubscriptions()
    {
        var outside = new SceneObject("Outside");
        var source = Spawn(new Wired());
        var child = source.SceneObject.Add(new SceneObject("Child").At(1, 2));
        source.Links = [child, outside];
        source.Handlers = [new BoundAction(source.Click), new BoundAction(() => source.Clicks += 10)];
        source.Clicked += () => Assert.Fail("The subscription was copied.");
        source.SceneObject.Add(new SceneObject("Dying")).Destroy();

        var copy = source.SceneObject.Copy().Require<Wired>();
        // Both handlers act on the copy, the bound method adding 1 and the lambda 10 through its
        // captured variable, which gives 11 against 0. Click would also reach the failing
        // subscription if that had been carried over.
        copy.Handlers.ForEach(handler => handler.Invoke());

        Assert.Equal((0, 11), (source.Clicks, copy.Clicks));
        // Single also proves that the child already marked for destruction was left out.
        Assert.Same(Assert.Single(copy.Transform.Children).SceneObject, copy.Links[0]);
        Assert.Same(outside, copy.Links[1]);
        Assert.Equal(new Vector3(1, 2, 0), copy.Links[0].Transform.LocalPosition);
    }

    private sealed class Wired : Component
    {
        public SceneObject[] Links = [];
        public List<BoundAction> Handlers = [];
        public int Clicks;

        public event Action? Clicked;

        public void Click()
        {
            Clicks++;
            Clicked?.Invoke();
        }
    }
}
