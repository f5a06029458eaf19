namespace Cairnway.Game.Abilities;

/// <summary>Bends a share of each strike that lands onto the allies near its target.</summary>
public sealed class Ability_Boss29_Refraction(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string RayEffect = "Effect_Laser_Red";
    private const float RaySeconds = 0.8f;
    private const int Radius = 2;

    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not null && LandedStrike is { } strike) Refraction(target, strike);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // It is the attacker's own blow that is bent back, when there has been one.
        if (target is not null && Exchange is { counterRecord: { IsMiss: false } counter } exchange)
        {
            Refraction(target, exchange.attackRecord ?? counter);
        }
    }

    private void Refraction(MapUnit target, AttackRecord strike)
    {
        var focus = target.CurrentGrid.WorldPos;
        var victims = target.AlliesInDiamond(Radius);
        if (victims.Count > 0) OnAbilityEffect();
        foreach (var victim in victims)
        {
            CauseFixedDamage(victim, Maths.CeilToInt(share * strike.damage));
            Effects.Beam(RayEffect, RaySeconds, focus, victim.CurrentGrid.WorldPos);
        }
        Effects.Beam(RayEffect, RaySeconds, originUnit.Crown, focus);
    }
}
