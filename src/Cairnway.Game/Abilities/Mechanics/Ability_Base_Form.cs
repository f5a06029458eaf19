namespace Cairnway.Game.Abilities;

/// <summary>Gathers points until the owner takes a stronger form for a few turns.</summary>
public sealed class Ability_Base_Form : AbilityBase
{
    private const string OwnSkin = "original";
    private const string FormSkin = "transformed";
    private const string FormEffect = "Effect_Form";

    /// <summary>The points needed.</summary>
    public int formPoint = 5;

    public int curFormPoint;
    public int duration = 3;
    public int remainTurn;
    public bool isForm;

    /// <summary>The buff whose stacks show the points.</summary>
    public readonly long buffID;

    private readonly List<Action> intoEvents = [];
    private readonly List<Action> outEvents = [];

    public Ability_Base_Form(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        unit.logicControl.SetSkeletonSkin(OwnSkin);
    }

    public void AddEventToInto(Action cb)
    {
        if (!intoEvents.Contains(cb)) intoEvents.Add(cb);
    }

    public void AddEventToOut(Action cb)
    {
        if (!outEvents.Contains(cb)) outEvents.Add(cb);
    }

    /// <summary>Registers what happens on taking the form and what undoes it.</summary>
    public void AddEvents(Action into, Action outOf)
    {
        AddEventToInto(into);
        AddEventToOut(outOf);
    }

    public void RemoveEventToInto(Action cb) => intoEvents.Remove(cb);

    public void RemoveEventToOut(Action cb) => outEvents.Remove(cb);

    public void AddFormPoint(int val)
    {
        curFormPoint += val;
        for (int i = 0; i < val; i++) originUnit.AddBuffItem(buffID);
    }

    /// <summary>Ends the form. Outside it nothing happens, so that nothing is taken twice.</summary>
    public void OutForm()
    {
        if (!isForm) return;
        isForm = false;
        foreach (var callback in outEvents.ToArray()) callback();
        TakeBack();
        originUnit.logicControl.SetSkeletonSkin(OwnSkin);
    }

    public override void OnAbilityTrigger(MapUnit? target) => Gather();

    public override void OnAbilityTriggerII(MapUnit? target) => Gather();

    /// <summary>The turn's tick: the only moment at which the form is entered.</summary>
    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (isForm)
        {
            if (--remainTurn == 0) OutForm();
            return;
        }
        Gather();
        if (curFormPoint >= formPoint) IntoForm();
    }

    public override void OnAbilityTriggerIV(MapUnit? target) => OutForm();

    private void Gather()
    {
        if (!isForm) AddFormPoint(1);
    }

    private void IntoForm()
    {
        OnAbilityEffect();
        curFormPoint = 0;
        isForm = true;
        remainTurn = duration;
        originUnit.TryRemoveBuff(buffID);
        Grant(AttributeType.HEALTH, 2);
        Grant(AttributeType.ATTACK, 1);
        Grant(AttributeType.ARMOR, 1);
        foreach (var callback in intoEvents.ToArray()) callback();
        originUnit.logicControl.SetSkeletonSkin(FormSkin);
        Effects.Play(FormEffect, 1, originUnit.Position);
    }
}
