namespace Zeltrix.UI;

/// <summary>The end-of-game report. The fields' names and order are those of its file.</summary>
public sealed class CarnageReport
{
    public const string Completed = "Completed";
    public const string Incomplete = "Incomplete";

    public string playerOneName = "";
    public string playerTwoName = "";
    public int gameModeIndex;
    public string gameMode = "";
    public bool isOnlineGame;
    public int finalScore;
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
    public float averageLifetime;
}
