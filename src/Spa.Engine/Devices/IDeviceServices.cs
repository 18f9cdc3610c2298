namespace Spa.Engine.Devices;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDeviceServices
{
}

/// <summary>A device that records requests and does nothing: tests and tools.</summary>
public sealed class HeadlessDevice : IDeviceServices
{
}
