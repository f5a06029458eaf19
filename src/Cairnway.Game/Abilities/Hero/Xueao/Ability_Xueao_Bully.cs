namespace Cairnway.Game.Abilities;

/// <summary>Every rage puts one buff on the owner and another on the enemies near it.</summary>
public sealed class Ability_Xueao_Bully : AbilityBase
{
    private const int Radius = 2;

    private readonly long ownBuff;
    private readonly long enemyBuff;

    public Ability_Xueao_Bully(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (ownBuff, enemyBuff) = (config.Long(0), config.Long(1));
        Mechanic<Ability_Xueao_Rage>()?.AddTriggerEvent(OnAbilityTrigger);
    }

    private void OnAbilityTrigger()
    {
        originUnit.AddBuffItem(ownBuff);
        foreach (var enemy in originUnit.EnemiesInDiamond(Radius)) enemy.AddBuffItem(enemyBuff);
    }
}
