/*
 * Sets up the request library and keeps the service objects in one array. Initialize hands
 * CreateServices and Configure to the library as callbacks; CreateServices fills the
 * Implementations slot, which GetService then searches by interface. Until that slot is filled,
 * Initialized is false and GetService throws, so Initialize has to be awaited before a service is
 * asked for.
 */
using Kestrova.Tessaly.Net.Reqo;
using Reqo;
using Kinds = Reqo.Requests.Types;

namespace Kestrova.Tessaly.Net.Services;

/// <summary>Starts the request library once, and then hands out the object that serves each service interface.</summary>
public static class ServiceFactory
{
    private const int Version = 1;
    private const int InflateMultiplier = 32;

    private static readonly AppLocal<object[]?> Implementations = new(() => null);

    public static bool Initialized => Implementations.Value is not null;

    /// <summary>The caches are set up in the background. When the factory is ready already, the callback runs at once.</summary>
    public static async Task Initialize(Action? onInitialized = null)
    {
        if (!Initialized)
        {
            await Context.InitializeDefault(Version, CreateServices, Configure, InflateMultiplier);
        }

        onInitialized?.Invoke();
    }

    public static T GetService<T>()
        where T : class
    {
        var services = Implementations.Value ?? throw new InvalidOperationException("api service factory is not initialized");
        // The first object in array order that implements T is taken, so the order in
        // CreateServices decides if two of them share an interface.
        var service = services.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"can't find service for {typeof(T)}");
        if (service is IBundlesService or IResourcesService)
        {
            Log.Debug(Events.ServiceFactoryImpl, service.GetType().Name);
        }

        return service;
    }

    private static void Configure(Context.Builder builder) => builder
        .WithLogger(RuntimeDebug.Enabled() ? new ReqoNetLogger() : null)
        .WithMapper(typeof(Kinds.Json<>), typeof(SerializerJsonMapper<,>))
        .WithMapper(typeof(Kinds.Json), typeof(SerializerJsonMapper<,>));

    private static void CreateServices()
    {
        // The same bundles object is listed and given to the resources service, so both work on
        // one instance.
        var bundles = new ReqoBundlesImpl();
        Implementations.Value = [new ReqoServiceImpl(), new ReqoCompressedSpritesImpl(), bundles, new ReqoResourcesImpl(bundles)];
    }
}
