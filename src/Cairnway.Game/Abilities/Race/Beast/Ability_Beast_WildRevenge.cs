namespace Cairnway.Game.Abilities;

/// <summary>A beast of the player's lashes out at the enemies adjacent to it.</summary>
public sealed class Ability_Beast_WildRevenge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true, IsBeast: true }) return;
        OnAbilityEffect(source);
        foreach (var enemy in source.EnemiesInDiamond(1))
        {
            if (enemy.IsOnMap) enemy.SufferDamage(damage);
        }
    }
}
