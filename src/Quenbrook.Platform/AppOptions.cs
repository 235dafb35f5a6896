using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Platform;

/// <summary>What a host hands to the <see cref="App"/> it runs.</summary>
public sealed record AppOptions
{
    public required string DataDirectory { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>
    /// The lock that the host took on the data folder before it opened anything else. With none, the app takes it. Either
    /// way the app lets go of it when it ends.
    /// </summary>
    public DataFolderLock? FolderLock { get; init; }

    /// <summary>The assembly whose embedded files are the pictures and texts, named by their paths.</summary>
    public Assembly? Resources { get; init; }

    /// <summary>The pictures of <see cref="Resources"/>, from a host that has begun to prepare them already.</summary>
    public SpriteLibrary? Sprites { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
