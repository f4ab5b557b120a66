namespace Zephrana.Game;

/// <summary>The free-coins panel: an advertisement watched to its end spins the reel, which pays a prize.</summary>
public sealed class Viewer : Component, IRewardRequester
{
    static readonly int[] Prizes = [100, 200, 300, 350, 400, 500, 550, 600, 650, 700, 750];

    public required SceneObject rewardedPanel,
        closeButton,
        showVideoButton;

    /// <summary>The frame around the prize; it takes <see cref="noColor"/> once that is paid.</summary>
    public required Image noPanel;
    public required Color noColor;
    public Color normalColor;
    public required Animator animat;

    /// <summary>The amounts that only roll past.</summary>
    public required Label[] randNumpers;
    public required Label numper,
        numperShadow;
    public required SoundSource spinSound;
    public required SoundClip spinClip,
        cashClip;

    /// <summary>The prize on the reel is spent: the next spin draws a new one.</summary>
    public bool resetSlider;

    // Paid as drawn, not read back from its label, which is written the language's way.
    int prize;

    /// <summary>What the last prize added to the money: less than drawn where the money reached its limit.</summary>
    public int paid;

    public static Viewer? instance => Statics.Instance<Viewer>();

    public static int GetRandom(int input) => Prizes.ElementAtOrDefault(input);

    protected override void OnCreated() => Statics.Register(this);

    protected override void OnFirstFrame()
    {
        normalColor = noPanel.Color;
        if (GameManager.instance.tz)
            ADS_Controller.Instance.ShowVideo();
    }

    public void ShowRewardedPanel()
    {
        Draw();
        rewardedPanel.Show();
        animat.Play("RewardedZero");
    }

    public void CloseRewardedPanel()
    {
        rewardedPanel.Hide();
        resetSlider = true;
    }

    public void ShowRewardedVideo()
    {
        noPanel.Color = normalColor;
        ADS_Controller.Instance.ShowRewardedVideo(ADS_Controller.RewardedReason.freeCoines);
    }

    public void RewardedVideoDone()
    {
        // The spin starts from rest, so the new prize only comes under the marker as it ends.
        if (resetSlider)
            Draw();
        resetSlider = false;
        ShowButtons(false);
        animat.Play("Rewarded1");
        PlaySound(spinClip);
    }

    void IRewardRequester.RewardEarned() => RewardedVideoDone();

    public void RewardedVideoSkiped()
    {
        RewardedResultUI.instance!.ADSkiped();
        ShowButtons(true);
    }

    public void RewardedVideoFailed()
    {
        RewardedResultUI.instance!.ShowFalid();
        ShowButtons(true);
    }

    public void SliderDone()
    {
        PlaySound(cashClip);
        resetSlider = true;
        var before = TempCloudVarebals.instance.cM;
        XGL4.instance.ADM(prize);
        paid = TempCloudVarebals.instance.cM - before;
        ShowButtons(true);
        noPanel.Color = noColor;
    }

    void Draw()
    {
        foreach (var reel in randNumpers)
            reel.Text = Amount(Dice.Roll(0, 10) <= 7 ? Dice.Roll(0, 7) : Dice.Roll(7, 10));
        prize = Prizes[Dice.Roll(0, 20) == 19 ? Dice.Roll(5, 10) : Dice.Roll(0, 5)];
        numperShadow.Text = numper.Text = Digits.Grouped(prize);
    }

    static string Amount(int index) => Digits.Grouped(Prizes[index]);

    void ShowButtons(bool shown) => closeButton.IsOn = showVideoButton.IsOn = shown;

    void PlaySound(SoundClip clip)
    {
        spinSound.Clip = clip;
        spinSound.Play();
    }
}
