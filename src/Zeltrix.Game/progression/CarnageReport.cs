/*
 * Holds the figures, names and status of one game as plain fields, which start out empty, zero or
 * false. CopyFrom overwrites every one of them with another report's, so an existing object can be
 * refilled in place. A new field therefore needs its place in CopyFrom too, or it would keep its
 * old value after a copy.
 */
namespace Zeltrix.UI;

/// <summary>The end-of-game report. The fields' names and order are those of its file.</summary>
public sealed class CarnageReport
{
    public const string Completed = "Completed";
    public const string Incomplete = "Incomplete";

    /// <summary>
    /// Texts start empty rather than null, so a report can be read before it is filled.
    /// </summary>
    public string playerOneName = "";
    public string playerTwoName = "";
    /// <summary>
    /// Kept beside the mode's name in gameMode. Neither is worked out from the other here, so
    /// whoever fills a report has to set both.
    /// </summary>
    public int gameModeIndex;
    public string gameMode = "";
    public bool isOnlineGame;
    public int finalScore;
    /// <summary>
    /// Copied together with its holder's name and not compared with finalScore, so the high score
    /// has to be settled before the report is filled.
    /// </summary>
    public int highScore;
    public string highScoreName = "";
    public int wave;
    public int bulletsFired;
    public int chargeShotsFired;
    public int nadesFired;
    public int blocksSpawned;
    public int blocksDestroyed;
    public int blocksIndicatedLeft;
    public int blocksIndicatedRight;
    public int powerupsCollected;
    public int totalPlayerImpacts;
    public int xpAccumulated;
    public int challengesCompleted;
    public int bossesDefeated;
    public int maxPowerupsActive;
    public int numPerfectBonusRounds;
    public int numPerfectWaves;
    public int numGoodAccuracy;
    public string status = "";
    /// <summary>
    /// CopyFrom turns NaN and the infinities into 0 but leaves the source as it was: 12.5 is copied
    /// as 12.5, while the result of 0f / 0 arrives as 0.
    /// </summary>
    public float averageLifetime;

    /// <summary>Takes the other report's figures and names as its file gives them back, which keeps only finite numbers.</summary>
    public void CopyFrom(CarnageReport other)
    {
        (playerOneName, playerTwoName, gameModeIndex, gameMode, isOnlineGame) =
            (other.playerOneName, other.playerTwoName, other.gameModeIndex, other.gameMode, other.isOnlineGame);
        (finalScore, highScore, highScoreName, wave) = (other.finalScore, other.highScore, other.highScoreName, other.wave);
        (bulletsFired, chargeShotsFired, nadesFired) = (other.bulletsFired, other.chargeShotsFired, other.nadesFired);
        (blocksSpawned, blocksDestroyed, blocksIndicatedLeft, blocksIndicatedRight) =
            (other.blocksSpawned, other.blocksDestroyed, other.blocksIndicatedLeft, other.blocksIndicatedRight);
        (powerupsCollected, totalPlayerImpacts, xpAccumulated, challengesCompleted, bossesDefeated) =
            (other.powerupsCollected, other.totalPlayerImpacts, other.xpAccumulated, other.challengesCompleted, other.bossesDefeated);
        (maxPowerupsActive, numPerfectBonusRounds, numPerfectWaves, numGoodAccuracy) =
            (other.maxPowerupsActive, other.numPerfectBonusRounds, other.numPerfectWaves, other.numGoodAccuracy);
        (status, averageLifetime) = (other.status, float.IsFinite(other.averageLifetime) ? other.averageLifetime : 0);
    }
}
