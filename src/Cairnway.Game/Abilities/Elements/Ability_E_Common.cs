namespace Cairnway.Game.Abilities;

/// <summary>Gives a buff, heals or hurts whoever ends an action on it.</summary>
public sealed class Ability_E_Common(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly int hpChange = config.Int(0);
    private readonly long buffID = config.Long(1);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        if (visitor is null) return;
        if (buffID != 0) visitor.AddBuffItem(buffID);
        if (hpChange > 0) visitor.UnitCure(Terrain.Intensify(hpChange));
        if (hpChange < 0) visitor.SufferDamage(Terrain.Intensify(-hpChange));
    }
}
