namespace Grimlet.Game;

public sealed partial class StageInfo
{
    public sealed class Wave
    {
        /// <summary>In ascending time.</summary>
        public List<EnemyInfo> enemyList = [];

        /// <summary>Granted when the construction phase before this wave begins.</summary>
        public int ectoplasm;
    }

    public sealed class EnemyInfo
    {
        public ELEMENT_TYPE enemy;

        /// <summary>Seconds on the wave clock.</summary>
        public float time;

        public int pathIndex;
        [Transient] public EnemyController? enemyScript;
    }

    /// <summary>One enemy's place on its path.</summary>
    public sealed class PathEnemyInfo
    {
        public Transform? wpInit;

        /// <summary>None past the last waypoint.</summary>
        public Transform? wpFinish;

        public float step;
        public float wpDistance;
        public Transform[] miniPath = new Transform[2];
        public int wpIndex = 1;
    }

    /// <summary>What is counted during a new player's first waves.</summary>
    public sealed class AN_Wave
    {
        public int zombiesMatadosConFlecha;
        public int zombiesTotales;
        public int flechasFallidas;
    }
}
