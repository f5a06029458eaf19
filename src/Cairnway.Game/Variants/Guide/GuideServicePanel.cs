namespace Cairnway.Game.Variants;

/// <summary>A node of the guided run with one free option. When nothing is left to do there, it shows the way out.</summary>
public abstract class GuideServicePanel : NodePanel
{
    private Button btn_onward = null!;

    protected override void OnInit()
    {
        base.OnInit();
        btn_onward.Clicked.Add(OnCloseTween);
    }

    protected void Conclude(long lastWord)
    {
        FinishService(lastWord);
        btn_onward.Node.Active = true;
    }

    protected void OfferNothing(long reason)
    {
        SetOptionUnEnable(1, Lang.Text(reason));
        btn_onward.Node.Active = true;
    }
}
