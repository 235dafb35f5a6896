namespace Quenbrook.Platform;

/// <summary>Lets a step start asynchronous work that nobody waits for.</summary>
public static class TaskExtensions
{
    /// <summary>Leaves the task running. Should it fail, the exception surfaces in a step instead of being lost.</summary>
    public static async void InBackground(this Task task) => await task;
}
