using System.Text.Json.Serialization;

namespace Tessera.Desktop;

/// <summary>The shapes of the records that the desktop program writes.</summary>
[JsonSerializable(typeof(AnalyticsEvent))]
sealed partial class DesktopRecords : JsonSerializerContext;
