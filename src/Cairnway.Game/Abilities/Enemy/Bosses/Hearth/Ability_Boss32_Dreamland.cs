namespace Cairnway.Game.Abilities;

/// <summary>Heals in full and readies its other abilities, but waits longer each time before it can again.</summary>
public sealed class Ability_Boss32_Dreamland(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string DreamEffect = "Effect_Form_Black";

    private readonly int growth = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Effects.Play(DreamEffect, 1, originUnit.Position);
        originUnit.UnitCure(Stats.lastHealth);
        level += growth;
        ResetCoolDown(growth * level);
        foreach (var other in originUnit.abilities.Where(ability => ability != this)) other.coolDown = 0;
    }
}
