namespace Cairnway.Game.Abilities;

/// <summary>The aura grows while the owner stands still and shrinks while it moves.</summary>
public sealed class Ability_GF_Pilgrimage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Halo is not { } halo) return;
        if (!originUnit.HasMoved && halo.Range >= 1) halo.Range++;
        else if (originUnit.HasMoved && halo.Range >= 2) halo.Range--;
    }
}
