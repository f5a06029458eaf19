namespace Cairnway.Game.Abilities;

/// <summary>A cursed flame that burns away what lay on its cell and scorches whoever stands in it.</summary>
public sealed class Ability_E_CurseFire(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const long Immunity = 80290;

    private readonly int damage = config.Int(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        Terrain.ClearSite(originElement);
        OnAbilityTriggerIV(originElement.Grid.mapUnit);
    }

    public override void OnAbilityTriggerIV(MapUnit? victim) => Terrain.Scorch(victim, Immunity, buff, damage);
}
