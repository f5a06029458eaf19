namespace Cairnway.Game.Abilities;

/// <summary>Once a battle, restores a hero to full health and takes the fee from the reward.</summary>
public sealed class Ability_Wonder_GreedDoc(AbilityConfig config) : AbilityBase(config)
{
    private readonly int fee = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (isActive || source is not { IsHero: true } || (UserDataManager.Profile.campaign?.shell ?? 0) < fee) return;
        isActive = true;
        OnAbilityEffect(source);
        source.unitData.curHealth = source.unitData.lastHealth;
        Battle.extraShell = Maths.SaturatingAdd(Battle.extraShell, -(long)fee);
    }
}
