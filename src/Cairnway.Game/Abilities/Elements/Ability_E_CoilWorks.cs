namespace Cairnway.Game.Abilities;

/// <summary>Looses a bolt for the unit that ends its action beside it, and one more for each ally next to it.</summary>
public sealed class Ability_E_CoilWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const string BoltEffect = "Effect_Electric_Blue";
    private const string SparkEffect = "BulletHit_Elc_Blue";

    private readonly int reach = config.Int(0);
    private readonly int mostDamage = config.Int(1);
    private readonly long buff = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        if (visitor is null) return;
        foreach (var enemy in visitor.EnemiesInDiamond(reach).Take(visitor.AlliesInDiamond(1).Count + 1))
        {
            enemy.AddBuffItem(buff);
            enemy.SufferDamage(Between(1, mostDamage));
            Effects.Beam(BoltEffect, 0.4f, originElement.Grid.WorldPos, enemy.CurrentGrid.WorldPos);
            Effects.Play(SparkEffect, 1, enemy.CurrentGrid);
        }
    }
}
