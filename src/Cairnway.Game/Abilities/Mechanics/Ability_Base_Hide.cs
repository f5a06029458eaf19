namespace Cairnway.Game.Abilities;

/// <summary>Decides when a hidden owner is seen again.</summary>
public sealed class Ability_Base_Hide(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    /// <summary>An enemy that is awake and this close reveals the owner.</summary>
    public int apparDistance = 1;

    /// <summary>The chance of staying hidden through an attack.</summary>
    public float hideAttack;

    /// <summary>Nothing reveals the owner.</summary>
    public bool permanentHide;

    /// <summary>Attacking does not reveal the owner.</summary>
    public bool nightmare;

    public bool IsHidden => originUnit.Has(BuffEffectType.HIDE);

    public void LeaveHide() => originUnit.RemoveBuffItem(BuffEffectType.HIDE);

    /// <summary>Somebody may have come close.</summary>
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (permanentHide || !IsHidden) return;
        if (originUnit.EnemiesInDiamond(apparDistance).Exists(enemy => !enemy.Has(BuffEffectType.SLEEP))) LeaveHide();
    }

    /// <summary>Somebody attacked.</summary>
    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        if (source != originUnit || !IsHidden || permanentHide || nightmare) return;
        if (hideAttack == 0 || !Decision(hideAttack)) LeaveHide();
    }

    /// <summary>Somebody is about to strike back.</summary>
    public override void OnGlobalTriggerIII(MapUnit? source, MapUnit? target)
    {
        if (target == originUnit && IsHidden) Exchange?.hasCounter = true;
    }
}
