/*
 * Looks up the sprite address of a skill, loads the sprite and hands it to the caller; when the
 * load fails it logs the address and show never runs.
 */
namespace Skarn;

internal static class SkillIcons
{
    public static void Load(FSkill skill, Component owner, Action<Sprite> show)
    {
        var address = Evolution.SkillIconAddress(skill);
        Assets.Load<Sprite>(address, owner).WhenDone(load =>
        {
            if (load.Succeeded)
            {
                show(load.Result!);
            }
            else
            {
                Log.Error($"Unable to load Sprite for Skill! {address}");
            }
        });
    }
}
