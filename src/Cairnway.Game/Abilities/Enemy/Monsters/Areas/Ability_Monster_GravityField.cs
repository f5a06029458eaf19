namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the enemies in a square around it.</summary>
public sealed class Ability_Monster_GravityField(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target) => AnnounceAndBuff(originUnit.EnemiesInSquare(range), buff);
}
