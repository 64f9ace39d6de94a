/*
 * Runs the prize screen from the moment its object is activated, which QuestDisplayController does
 * right after claiming. Enabling it changes the music, writes the amount and reveals the spark
 * after a short delay. The button only restores the scene's music and deactivates the object.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Shows the sparks that a claim has already paid. Its object is active only meanwhile.</summary>
public sealed class QuestPrizeScreen : Component
{
    /// <summary>
    /// QuestPrizeScreenLayout makes its unwrapping clip twice this long, so changing it moves both
    /// together.
    /// </summary>
    public const float SecondsToPrize = 0.5f;

    public required SceneObject spark_prize;
    public required Label spark_text;
    public required CustomButton claim_prize_btn;

    static AudioController Audio => AudioController.GetObject();

    protected override void OnEnable()
    {
        WhileEnabled(claim_prize_btn.click_event.Listen(OnClickClaimPrize));
        Audio.LevelUpScreenEnter.PlayOneshot();
        Audio.ChangeTheme(Audio.GetSceneThemeByName("LevelUp"), fade_time: 500);
        spark_text.Markup = $"{QuestDataProvider.GetObject().GetSparkPrize()}";
        StartRoutine(ShowPrize());
    }

    /// <summary>
    /// Hides the spark again, so that the next opening starts with the present alone.
    /// </summary>
    protected override void OnDisable() => spark_prize.SetActive(false);

    IEnumerator ShowPrize()
    {
        yield return Wait.Seconds(SecondsToPrize);
        Audio.LevelUpClaimBtnEnter.PlayOneshot();
        spark_prize.SetActive(true);
    }

    void OnClickClaimPrize()
    {
        Audio.LevelUpClaimBtnPress.PlayOneshot();
        Audio.ChangeThemeByScene();
        Object.SetActive(false);
    }
}
