namespace Cairnway.Game.Abilities;

/// <summary>Offers a second action. Using it costs a buff and two turns of cooling; passing it up costs nothing.</summary>
public sealed class Ability_QT_Overload : AbilityBase
{
    private const int CoolingTurns = 2;

    private readonly long buffID;

    /// <summary>Apart from the row's cooldown, which would keep the handler that counts this one from running.</summary>
    private int cooldown;

    public Ability_QT_Overload(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        isActive = true;
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (cooldown > 0) cooldown--;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (cooldown != 0) return;
        if (isActive)
        {
            isActive = false;
            ActionAgain(originUnit);
            return;
        }

        isActive = true;
        if (!originUnit.HasMoved && Exchange?.attacker != originUnit) return;
        cooldown = CoolingTurns;
        OnAbilityEffect();
        originUnit.AddBuffItem(buffID);
    }
}
