namespace Desktop.Kits;

/// <summary>Where the kits do their slow work and give their answers: away from the main thread, in the order posted.</summary>
internal interface IKitThread
{
    /// <summary>Any thread.</summary>
    void Post(Action work);
}
