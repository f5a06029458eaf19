namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the allies in a square around it.</summary>
public sealed class Ability_Monster_WarDrum(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Range = 2;

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target) => AnnounceAndBuff(originUnit.AlliesInSquare(Range), buff);
}
