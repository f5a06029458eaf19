namespace Cairnway.Game.Abilities;

/// <summary>The form brings a mighty buff for three turns, and ends in the owner's death.</summary>
public sealed class Ability_GF_BeyondGods : AbilityBase
{
    private const int Duration = 3;

    private readonly long buffID;

    public Ability_GF_BeyondGods(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        Form?.AddEvents(IntoForm, OutForm);
    }

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    private void IntoForm()
    {
        OnAbilityEffect();
        Form?.remainTurn = Duration;
        originUnit.AddBuffItem(buffID);
    }

    private void OutForm()
    {
        originUnit.TryRemoveBuff(buffID);
        originUnit.UnitDeath(true);
    }
}
