/*
 * Numbers the outcomes that a reply can carry; Job casts them to int for the "status" member.
 * Values count up from Success at 0, which makes UnhandledError 13, so inserting or reordering
 * members would change the numbers sent.
 */
namespace TPX;

public abstract partial class JobResponse
{
    /// <summary>The status codes of the wire protocol. Only success and the unhandled error are ever sent.</summary>
    public enum EStatus
    {
        Success,
        IndexOutOfBounds,
        NoCollection,
        NoString,
        NoStringLength,
        NoStringWrapper,
        NoSuchDriver,
        NoSuchElement,
        NoSuchFrame,
        UnknownCommand,
        ObsoleteElement,
        ElementNotDisplayed,
        InvalidElementState,
        UnhandledError,
        ExpectedError,
        ElementNotSelectable,
        NoSuchDocument,
        UnexpectedJavaScriptError,
        NoScriptResult,
        XPathLookupError,
        NoSuchCollection,
        Timeout,
        NullPointer,
        NoSuchWindow,
        InvalidCookieDomain,
        UnableToSetCookie,
        UnexpectedAlertOpen,
        NoAlertPresent,
        AsyncScriptTimeout,
        InvalidElementCoordinates,
        /// <summary>
        /// Set explicitly because the count would otherwise go on from 29 to 30.
        /// </summary>
        InvalidSelector = 32,
    }
}
