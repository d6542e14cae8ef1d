namespace Pelanware.App;

/// <summary>Finds the services that lie outside the client, each behind a small interface.</summary>
public static class Outside
{
    /// <summary>What the host supplied at start.</summary>
    public static IReadOnlyList<object> HostServices { get; set; } = [];

    /// <summary>The host's service of that kind, or else a component that stands in for it within the window.</summary>
    public static T? Find<T>() where T : class => HostServices.OfType<T>().FirstOrDefault() ?? Stage.Find<T>();

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
