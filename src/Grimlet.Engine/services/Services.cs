namespace Grimlet.Engine;

/// <summary>What lies outside the game. The host provides each service before the first scene, and they go with the world.</summary>
public static partial class Services
{
    public static DataFolder Folder { get => Get<DataFolder>(); set => Provide(value); }
    public static IDevice Device { get => Get<IDevice>(); set => Provide(value); }
    public static IAnalytics Analytics { get => Get<IAnalytics>(); set => Provide(value); }
    public static IReminders Reminders { get => Get<IReminders>(); set => Provide(value); }

    /// <summary>Reads a text file that ships with the game, by its path.</summary>
    public static Func<string, string> ReadContent { get => Get<Func<string, string>>(); set => Provide(value); }
    public static IAdService Ads { get => Get<IAdService>(); set => Provide(value); }
    public static IStoreService Store { get => Get<IStoreService>(); set => Provide(value); }

    private static T Get<T>() where T : class =>
        World.Current.System<Slot<T>>().Service ?? throw new InvalidOperationException($"The host has provided no {typeof(T).Name}.");

    private static void Provide<T>(T service) where T : class => World.Current.System<Slot<T>>().Service = service;

    private sealed class Slot<T> where T : class
    {
        public T? Service { get; set; }
    }
}
