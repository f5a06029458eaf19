namespace Cairnway.Game.Abilities;

/// <summary>Strikes harder for every thousand shells that the run holds, and adds shells to the reward.</summary>
public sealed class Ability_Common_Alchemy : AbilityBase
{
    private const int ShellsPerStep = 1000;

    private readonly int shells;

    public Ability_Common_Alchemy(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        shells = config.Int(0);
        int steps = (UserDataManager.Profile.campaign?.shell ?? 0) / ShellsPerStep;
        Adjust(AttributeType.FIXEDADDITION, config.Float(1) * steps);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Battle.extraShell = Maths.SaturatingAdd(Battle.extraShell, shells);
    }
}
