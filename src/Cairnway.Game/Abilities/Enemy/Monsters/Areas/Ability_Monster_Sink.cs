namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the enemies within a few steps of it.</summary>
public sealed class Ability_Monster_Sink(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int distance = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target) => AnnounceAndBuff(originUnit.EnemiesInDiamond(distance), buff);
}
