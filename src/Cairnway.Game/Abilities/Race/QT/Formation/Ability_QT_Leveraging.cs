namespace Cairnway.Game.Abilities;

/// <summary>Pushes off from an adjacent ally to move again.</summary>
public sealed class Ability_QT_Leveraging(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int movePoints = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.AlliesInDiamond(1).Count == 0) return;
        OnAbilityEffect();
        MoveAgain(originUnit, movePoints);
    }
}
