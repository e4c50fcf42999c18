/*
 * Holds the results of the three rounds and of the whole battle, and answers for the screen which
 * result and bonus belong to a given UIPVP state. The round getters go through RoundOf; a state
 * outside the rounds has no result there but still yields the first round's bonuses. Results are
 * stored from the player's side, so the opponent's view is worked out on demand.
 */
namespace Quillmoor.Game;

/// <summary>A battle as the PVP server fought it, from the player's side. A bonus pair holds the player's first.</summary>
public sealed class PVPResultData
{
    public kPVP_RESULT_TYPE PVP1;
    public kPVP_RESULT_TYPE PVP2;
    public kPVP_RESULT_TYPE PVP3;
    public kPVP_RESULT_TYPE PVPResult;
    public List<int> PVP1Bonus = [];
    public List<int> PVP2Bonus = [];
    public List<int> PVP3Bonus = [];

    public enum kPVP_RESULT_TYPE
    {
        None = -1,
        Defeat = 0,
        Draw = 1,
        Victory = 2,
    }

    public PVPRewardData.kTYPE GetPVPRewardType() =>
        PVPResult switch
        {
            kPVP_RESULT_TYPE.Victory => PVPRewardData.kTYPE.Victory,
            kPVP_RESULT_TYPE.Draw => PVPRewardData.kTYPE.Draw,
            _ => PVPRewardData.kTYPE.Defeat,
        };

    public kPVP_RESULT_TYPE GetRoundResultFromUser(UIPVP.kPVP_STATE state) =>
        RoundOf(state).Result ?? kPVP_RESULT_TYPE.None;

    /// <summary>
    /// Turns the stored result round: with PVP1 at Victory, ROUND2_START gives the opponent Defeat.
    /// The null arm keeps a state without a round from falling into the last arm as a Defeat.
    /// </summary>
    public kPVP_RESULT_TYPE GetRoundResultFromOpponent(UIPVP.kPVP_STATE state) =>
        RoundOf(state).Result switch
        {
            null => kPVP_RESULT_TYPE.None,
            kPVP_RESULT_TYPE.Draw => kPVP_RESULT_TYPE.Draw,
            kPVP_RESULT_TYPE.Defeat => kPVP_RESULT_TYPE.Victory,
            _ => kPVP_RESULT_TYPE.Defeat,
        };

    /// <summary>
    /// A bonus list too short for the position gives 0 instead of an exception.
    /// </summary>
    public int GetRoundBonusFromUser(UIPVP.kPVP_STATE state) => RoundOf(state).Bonus.ElementAtOrDefault(0);

    public int GetRoundBonusFromOpponent(UIPVP.kPVP_STATE state) => RoundOf(state).Bonus.ElementAtOrDefault(1);

    // A round stays current until the next one is played.
    private (kPVP_RESULT_TYPE? Result, List<int> Bonus) RoundOf(UIPVP.kPVP_STATE state) =>
        state switch
        {
            UIPVP.kPVP_STATE.ROUND1 or UIPVP.kPVP_STATE.ROUND2_START => (PVP1, PVP1Bonus),
            UIPVP.kPVP_STATE.ROUND2 or UIPVP.kPVP_STATE.ROUND3_START => (PVP2, PVP2Bonus),
            UIPVP.kPVP_STATE.ROUND3 or UIPVP.kPVP_STATE.BattleEnd => (PVP3, PVP3Bonus),
            _ => (null, PVP1Bonus),
        };
}
