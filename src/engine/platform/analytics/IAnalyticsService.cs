namespace Engine;

public interface IAnalyticsService
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Reports an event whose parameters are already a JSON text.</summary>
    void ReportEvent(string name, string json);

    void SetProfileAttribute(string name, string value);
}
