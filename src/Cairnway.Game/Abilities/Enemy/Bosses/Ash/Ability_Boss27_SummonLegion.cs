/*
 * Gathers the abilities on offer, then summons a soldier near each configured cell, tags it and
 * teaches it the whole list. Ability_Boss27_Strength finds the soldiers by that tag.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Summons soldiers on fixed cells, each with the abilities that it and its two partners offer.</summary>
public sealed class Ability_Boss27_SummonLegion(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public const int LegionTeam = 9;

    private const long NoAbility = -1;

    private readonly List<Coord> area = config.Points(0, '|', '_');
    private readonly long monsterID = config.Long(1);
    private readonly long[] partners = [config.Long(2), config.Long(3)];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        // A partner that is not found, or that has no Ability_Boss27_GivenAbility, yields
        // NoAbility and is filtered out, so the list holds from zero to three ids.
        var gifts = partners.Select(Map.GetMapUnitByConfigId).Append(originUnit)
            .Select(giver => giver?.FindAbility<Ability_Boss27_GivenAbility>()?.GetAbilityID() ?? NoAbility)
            .Where(gift => gift != NoAbility).ToList();
        foreach (var post in MapUtils.GetGrids(area))
        {
            // A failed summon skips only this cell.
            if (SummonUnit(monsterID, post.NearestFree(), isInherit: false) is not { } soldier) continue;
            soldier.unitData.teamTag = LegionTeam;
            gifts.ForEach(soldier.AddAbility);
            soldier.FadeIn();
        }
    }
}
