namespace Dovik.Game.Economy;

public static class ModelTaskExt
{
    extension(ModelTask task)
    {
        public bool IsRewardWaiting => task.IsCompleted && !task.IsRewardTaken;

        /// <summary>The share of the target that is reached; 0 for a slot that has no task yet.</summary>
        public float ProgressRatio => task.TargProgress > 0 ? task.CurrProgress / task.TargProgress : 0;

        /// <summary>What a task to level up or unlock one stuff is about.</summary>
        public EStuffId TargStuff => (EStuffId)(int)task.Addition0;

        /// <summary>What a task to level up a group of stuffs is about.</summary>
        public StuffType TargStuffType => (StuffType)(int)task.Addition0;
    }
}
