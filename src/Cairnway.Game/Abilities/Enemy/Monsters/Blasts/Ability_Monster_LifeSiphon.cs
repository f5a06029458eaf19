namespace Cairnway.Game.Abilities;

/// <summary>Drains every enemy to heal whoever on its side is missing the most health.</summary>
public sealed class Ability_Monster_LifeSiphon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int drain = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (originUnit.Side().MaxBy(ally => ally.unitData.MissingHealth) is not { } patient) return;
        Siphon(originUnit.Enemies(), drain, patient);
    }
}
