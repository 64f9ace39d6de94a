/*
 * Replays the tutorial from its start for every shot, following the pointing hand up to the wanted
 * stage. The three helpers build on one another and differ in what they wait for after that.
 */
using static Hearthold.Game.OnboardingStage;

namespace Hearthold.Tools;

/// <summary>Every stage of the first-run tutorial, and what happens between them.</summary>
sealed class OnboardingGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("onboarding-1-empty-tile", () => Asking(EmptyTile)),
        new("onboarding-2-build-grass", () => Asking(BuildGrass)),
        new("onboarding-3-build-tree", () => Asking(BuildTree)),
        new("onboarding-4-friends", () => At(HelpTile).Advance(5.8)),
        new("onboarding-4-help-tile", () => Asking(HelpTile)),
        new("onboarding-5-join-build", () => Asking(JoinBuild)),
        new("onboarding-6-done", () => At(Done).Advance(3.6)),
        new("onboarding-7-world", () => At(Done).Advance(10.5)),
        new("onboarding-8-clouds", () => Leaving().Advance(0.35)),
        new("onboarding-9-sky", () => Leaving().Advance(2.2)),
    ];

    static TestApp At(OnboardingStage stage) => new TestApp().StartServices().OpenOnboarding().FollowHandTo(stage);

    /// <summary>
    /// Waits for the hand to rest before counting 0.6 seconds, so the picture doesn't depend on how
    /// long the hand travels.
    /// </summary>
    static TestApp Asking(OnboardingStage stage) => At(stage).UntilHandRests().Advance(0.6);

    /// <summary>
    /// Runs on until the onboarding data reports true, so 0.35 and 2.2 seconds count from that
    /// moment.
    /// </summary>
    static TestApp Leaving() => At(Done).Until(() => OnboardingDataProvider.GetObject().Get());
}
