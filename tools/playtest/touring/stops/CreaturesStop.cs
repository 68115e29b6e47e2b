/*
 * Stands one model of each creature form on bare ground, captures them as they are and in black,
 * then plays three movements on the whole line-up. After that it rebuilds the world twice to show
 * the forms' icons, first in their own colours and then in black. Stand and Sheet both lay the
 * forms out by their index in Forms, seven to a row.
 */
namespace Skarn.Playtest;

/// <summary>
/// Every form under the battle camera, in black and in each of its movements, then as portraits and silhouettes.
/// </summary>
public sealed class CreaturesStop : ITourStop
{
    /// <summary>
    /// Stand and Sheet subtract 3, half of the six gaps in a row, to centre it, so that number has
    /// to change along with this one.
    /// </summary>
    private const int Columns = 7;

    /// <summary>
    /// Receives what the camera collects; nothing here reads it, as the collecting itself is what
    /// keeps the creatures moving.
    /// </summary>
    private readonly DrawList _seen = new();

    private static IEnumerable<string> Forms => CreatureTemplates.FormUIDs(Assets.Content);

    public void Visit(GameDriver game, Tour tour)
    {
        game.Restart(scene: null);
        EffectsStop.BareField();
        var models = Forms.Select(Stand).ToList();
        tour.Capture("line-up");
        // Taken before Dress replaces the materials, and in the same order as models, so that
        // looks[i] gives each creature its own back.
        var looks = models.ConvertAll(model => model.AMaterial!);
        var black = Material.Unlit(Color.Black);
        Dress(models, _ => black, shadows: false);
        tour.Capture("line-up-silhouettes");
        Dress(models, i => looks[i], shadows: true);
        foreach (var (name, flag, frames) in
            new[] { ("walking", "bMoving", 24), ("attacking", "bAttack", 9), ("fallen", "bDead", 40) })
        {
            models.ForEach(model => model.Anim!.SetBool(Animator.Id(flag), true));

            // Creatures move only while a camera looks on.
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                Camera.Main!.Collect(_seen);
            }

            // No settling, so the pose is the one reached after the counted frames.
            tour.Capture(name, settleSeconds: 0f);
            models.ForEach(model => model.Anim!.SetBool(Animator.Id(flag), false));
        }

        foreach (var (name, tint) in new[] { ("portraits", Color.White), ("silhouettes", Color.Black) })
        {
            game.Restart(scene: null);
            World.Current.Wire(() => Sheet(tint));
            tour.Capture(name);
        }
    }

    /// <param name="shadows">A shadow under a black shape would blur its outline.</param>
    private static void Dress(List<EvolutionForm> models, Func<int, Material> look, bool shadows)
    {
        for (var i = 0; i < models.Count; i++)
        {
            models[i].SetMaterial(look(i));
            models[i].SceneObject.Get<BlobShadow>()!.Enabled = shadows;
        }
    }

    private static EvolutionForm Stand(string uid, int index)
    {
        var model = Assets.Get<Template>(uid)!.Spawn(null);
        // The gap shrinks on narrow screens: an aspect of 4:3 gives about 5.33, and from 1.875
        // upwards it stays at 7.5.
        var spacing = MathF.Min(7.5f, 4f * Camera.Main!.Aspect);
        // Index 9 falls in column 2 of row 1, so it stands at x = -spacing and y = 6.5.
        var place = new Vector3((index % Columns - 3) * spacing, 17f - index / Columns * 10.5f, 0f);
        model.Transform.SetPlacement(place, Rotations.AboutZ(210f));
        return model.Require<EvolutionForm>();
    }

    private static SceneObject Sheet(Color tint)
    {
        var sheet = new SceneObject("Sheet", new UiRect()) { new Canvas(), new Image { Color = Color.Rgb(0x8D88C9) } };
        foreach (var (index, uid) in Forms.Index())
        {
            var cell = new UiRect
            {
                SizeDelta = new Vector2(250f),
                AnchoredPosition = new Vector2(index % Columns - 3f, 1.5f - index / Columns) * 264f,
            };
            sheet.Add(new SceneObject(uid, cell)
            {
                new Image { Sprite = Assets.Get<Sprite>($"UIEvoFormIcons[{uid}]"), NeedsSprite = true, Color = tint },
            });
        }

        return sheet;
    }
}
