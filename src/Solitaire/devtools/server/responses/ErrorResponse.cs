namespace TPX.Responses;

/// <summary>The reply to whatever did not become a job.</summary>
public sealed class ErrorResponse : JobResponse
{
    public ErrorResponse()
        : base("") => Status = (int)EStatus.UnhandledError;
}
