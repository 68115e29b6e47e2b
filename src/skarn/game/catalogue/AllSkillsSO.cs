using System.Text.Json.Serialization;

namespace Skarn;

/// <summary>Every skill card, and the draw of the cards offered at a level-up.</summary>
public class AllSkillsSO : IJsonOnDeserialized
{
    public List<FSkill> Skills = [];

    /// <summary>A pawn with this many active skills is offered no more cards of type D.</summary>
    public int MaxActiveSkills = 4;

    [JsonIgnore]
    public Dictionary<string, FSkill> Table { get; private set; } = [];

    public static int GetTotalWeight(List<FSkill>? Skills) => 1 + (Skills?.Sum(skill => skill?.Weight ?? 0) ?? 0);

    /// <summary>The first candidate has one chance more than its weight.</summary>
    public static FSkill? GetWeightedSkill(List<FSkill> ChooseFrom, int TotalWeight, out int SkillIndex)
    {
        var roll = Rng.Range(0, TotalWeight);
        for (SkillIndex = 0; SkillIndex < ChooseFrom.Count; SkillIndex++)
        {
            var skill = ChooseFrom[SkillIndex];
            if (skill?.Weight >= roll)
            {
                return skill;
            }

            roll -= skill?.Weight ?? 0;
        }

        SkillIndex = -1;
        return null;
    }

    /// <summary>Takes up to <paramref name="Amount"/> entries out of the list, each as likely as any other.</summary>
    public static List<string> GetRandomFrom(int Amount, List<(string UID, float Weight)> WeightedList)
    {
        var taken = new List<string>();
        while (taken.Count < Amount && WeightedList.Count > 0)
        {
            var index = Rng.Range(0, WeightedList.Count);
            taken.Add(WeightedList[index].UID);
            WeightedList.RemoveAt(index);
        }

        return taken;
    }

    public void OnDeserialized() => Table = UidTable.Of(Skills, skill => skill.UID, "Duplicated Skill! ");

    public FSkill? Get(string? UID) => UID.NotNulAndEmpty() ? Table.GetValueOrDefault(UID) : null;

    public FSkill? GetRandom() => Skills.Random();

    /// <summary>Distinct cards drawn by weight; fewer than asked for when the candidates run out.</summary>
    public List<FSkill> GetRandom(
        int Amount, int Level, Dictionary<string, int>? OwnedSkills, List<string>? Except,
        int OwnedActiveSkillsAmount, FGun.EType GType)
    {
        var drawn = new List<FSkill>();
        var pool = Amount > 0 ? GetSkillsForLevel(Level, OwnedSkills, Except, OwnedActiveSkillsAmount, GType) : [];
        for (var i = 0; i < Amount; i++)
        {
            if (GetWeightedSkill(pool, GetTotalWeight(pool), out var index) is { } skill)
            {
                drawn.Add(skill);
                pool.RemoveAt(index);
            }
        }

        return drawn;
    }

    /// <summary>The cards a pawn may be offered. A negative level ignores the unlock levels.</summary>
    public List<FSkill> GetSkillsForLevel(
        int Level, Dictionary<string, int>? OwnedSkills, List<string>? Except,
        int OwnedActiveSkillsAmount, FGun.EType GType)
    {
        return Skills.FindAll(skill =>
            Except?.Contains(skill.UID) != true
            && (Level < 0 || Level >= skill.UnlockLevel)
            && !(OwnedSkills?.TryGetValue(skill.UID, out var owned) == true && owned >= skill.MaxAmount)
            && (skill.GunRequirements.IsNullOrEmpty() || skill.GunRequirements.Contains(GType))
            && (skill.Type != FSkill.EType.D || OwnedActiveSkillsAmount < MaxActiveSkills)
            && HasWeight(skill));
    }

    private static bool HasWeight(FSkill skill)
    {
        if (skill.Weight == 0)
        {
            Log.Warning($"Skill Weight is ZERO! -> Ignore skill {skill.UID}");
        }

        return skill.Weight != 0;
    }
}
