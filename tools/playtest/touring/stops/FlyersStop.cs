namespace Skarn.Playtest;

/// <summary>
/// Each winged form side-on under the battle camera, facing either way, at rest and on the move: the view in which
/// flat wings would shrink to lines.
/// </summary>
public sealed class FlyersStop : ITourStop
{
    private static readonly string[] Flyers = ["CHICK_2", "CHICK_3", "CHICK_4", "DRAGON", "GRIFFIN", "MANTICORE"];

    private readonly DrawList _seen = new();

    public void Visit(GameDriver game, Tour tour)
    {
        game.Restart(scene: null);
        EffectsStop.BareField();
        var models = new List<EvolutionForm>();
        foreach (var (half, heading) in new[] { (0, 90f), (1, 270f) })
        {
            // Three to a row, so that long tails keep clear of their neighbours even on a 4:3 screen.
            for (var i = 0; i < Flyers.Length; i++)
            {
                var place = new Vector3((i % 3 - 1) * 12.5f, 16f - (half * 2 + i / 3) * 10.5f, 0f);
                var model = Assets.Get<Template>(Flyers[i])!.Spawn(null);
                model.Transform.SetPlacement(place, Rotations.AboutZ(heading));
                models.Add(model.Require<EvolutionForm>());
            }
        }

        tour.Capture("side-on");
        models.ForEach(model => model.Anim!.SetBool(Animator.Id("bMoving"), true));

        // Creatures move only while a camera looks on.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Camera.Main!.Collect(_seen);
        }

        tour.Capture("side-on-moving", settleSeconds: 0f);
    }
}
