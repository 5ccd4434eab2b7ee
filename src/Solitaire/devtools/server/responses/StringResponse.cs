namespace TPX.Responses;

/// <summary>A reply whose value is a text.</summary>
public sealed class StringResponse(string text = "") : JobResponse(text);
