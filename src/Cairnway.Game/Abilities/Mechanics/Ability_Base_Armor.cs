namespace Cairnway.Game.Abilities;

/// <summary>Doubles the owner's armour, which then chips away by one with every strike.</summary>
public sealed class Ability_Base_Armor : AbilityBase
{
    /// <summary>With this much armour or less, the plate counts as broken.</summary>
    public const int BrokenAt = 2;

    private const string WholeSkin = "original";
    private const string BrokenSkin = "broken";
    private const string BreakEffect = "Effect_ArmorBroken";

    /// <summary>Half of all strikes chip nothing.</summary>
    public bool randomFree;

    private readonly List<Action> events = [];
    private bool disable;

    public Ability_Base_Armor(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        Adjust(AttributeType.ARMOR, Stats.lastArmor);
        ChangeSkin(WholeSkin);
    }

    /// <summary>Adds a callback for every chipping strike, also when no armour was left to lose.</summary>
    public void AddEvents(Action cb) => events.Add(cb);

    /// <summary>Trades half the armour for keeping the rest.</summary>
    public void SetDisable()
    {
        disable = true;
        Adjust(AttributeType.ARMOR, -(Stats.lastArmor / 2));
    }

    public override void OnAbilityTrigger(MapUnit? target) => Chip(onMiss: false);

    public override void OnAbilityTriggerII(MapUnit? target) => Chip(onMiss: true);

    private void Chip(bool onMiss)
    {
        if (disable || (randomFree && Chance(0.5f)) || Exchange?.attackRecord?.IsMiss != onMiss) return;
        if (Stats.lastArmor > 0) Adjust(AttributeType.ARMOR, -1);
        if (Stats.lastArmor <= BrokenAt && ChangeSkin(BrokenSkin)) Effects.Play(BreakEffect, 1, originUnit.CurrentGrid);
        foreach (var callback in events.ToArray()) callback();
    }

    /// <summary>Only the two front-line categories wear armour that shows.</summary>
    private bool ChangeSkin(string skin)
    {
        if (Stats.category is not (1 or 2) || originUnit.logicControl.GetSkeletonSkin() == skin) return false;
        originUnit.logicControl.SetSkeletonSkin(skin);
        return true;
    }
}
