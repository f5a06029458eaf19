namespace Cairnway.Game.Travel;

/// <summary>A member of the party on a travel screen, who walks along or only stands.</summary>
public abstract class TravelFigureItem : UIComponent
{
    protected const float RunInDistance = 1080;

    private const string PlainMaterial = "FigureDefault";
    private const float RunInSeconds = 2;
    private const float FigureScale = 0.5f;

    /// <summary>The part that moves when the party runs in.</summary>
    protected UiNode aniNode = null!;

    /// <summary>A standing figure takes no clicks and says nothing.</summary>
    protected bool isStation;

    private UiNode modelNode = null!;
    private Button btn_self = null!;

    protected Figure skeleton =>
        modelNode.GetInChildren<Figure>() ?? throw new InvalidOperationException($"{Node} has no figure.");

    protected abstract string ModelName { get; }

    protected abstract string WalkClip { get; }

    /// <summary>How far to the left the run-in starts.</summary>
    protected abstract float RunInStart { get; }

    public void SetWalk() => skeleton.Play(WalkClip, loop: true);

    public void SetIdle() => skeleton.Play("idle", loop: true);

    public void SetUnitInterlude() => aniNode.AnchoredPosition = new Vector2(-RunInStart, 0);

    public void ShowRunInAni() =>
        aniNode.SlideXTo(0, Math.Abs(aniNode.AnchoredPosition.X) / RunInDistance * RunInSeconds).WithEase(Ease.OutQuad);

    public virtual void HideLevelUpEffect() => SetMaterial(PlainMaterial);

    protected void SetMaterial(string name) => skeleton.Material = ResourceManager.Current.LoadAsset<Material>(name);

    protected abstract void OnClickBtnSelf();

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        if (ResourceManager.Current.LoadPrefab("UI_" + ModelName, modelNode) is { } model)
        {
            model.Scale = new Vector2(FigureScale);
            AddObj2NeedRecycledGo(model);
        }

        btn_self.Clicked.Add(OnClickBtnSelf);
        btn_self.Enabled = !isStation;
        if (isStation) SetIdle();
        else SetWalk();
    }
}
