namespace Quillmoor.Game;

/// <summary>Sounds each earned star as the result's animation brings it in.</summary>
public sealed class StarAnimation(UIReportSampleResult reportSampleResult) : SObject
{
    private readonly kSFX m_SelectSFX = kSFX.RESEARCH_STAR;

    public void PLAY_SFX(int star)
    {
        if (reportSampleResult.ResultStars.ElementAtOrDefault(star) is { Active: true })
            Sfx.Play(m_SelectSFX);
    }

    public override void DisposeObject() { }
}
