namespace Zephrana.Game;

/// <summary>Fills the menu's list of missions. Child i is the button of level i; level 1 is always open.</summary>
public sealed class ChallangesMenuUIManager : Component
{
    protected override void OnEnabled()
    {
        int progress = TempCloudVarebals.instance.challanges1;
        foreach (var (level, button) in Owner.Children.Index())
        {
            button.Children[0].Need<Label>().Text = Digits.Of(level);
            if (level > progress)
                button.Find("Price")!.Need<Label>().Text = Digits.Grouped(MissionManager.instance.misiion[level].price);
            else
                button.Find("Panel")!.Children[0].Hide();
            button.Need<Button>().Usable = level <= progress + 1;
        }
    }
}
