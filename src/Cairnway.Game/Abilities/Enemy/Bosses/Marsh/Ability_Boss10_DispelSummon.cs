namespace Cairnway.Game.Abilities;

/// <summary>Strips its enemies of their helpful buffs and summons a unit for each, up to a limit.</summary>
public sealed class Ability_Boss10_DispelSummon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long summon = config.Long(0);
    private readonly int limit = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.Enemies() is not [_, ..] enemies) return;
        OnAbilityEffect();
        int stripped = Enumerable.Reverse(enemies).Sum(enemy => enemy.DispelAllBuff());
        for (int i = 0; i < Math.Min(stripped, limit); i++)
        {
            SummonUnit(summon, originUnit.CurrentGrid.NearestFree(), isInherit: true);
        }
    }
}
