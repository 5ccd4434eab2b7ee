// PENDING(lead): keeps the global usings valid until every subsystem has a type of its own.
#pragma warning disable IDE0161
namespace Solitaire.Framework { public static class PendingNamespace; }
namespace Solitaire.Game { public static class PendingNamespace; }
namespace Solitaire.Ui { public static class PendingNamespace; }
namespace Solitaire.Look { public static class PendingNamespace; }
namespace Solitaire.Play { public static class PendingNamespace; }
namespace Solitaire.Daily { public static class PendingNamespace; }
namespace Solitaire.Platform { public static class PendingNamespace; }
namespace Solitaire.Services { public static class PendingNamespace; }
namespace Solitaire.DevTools { public static class PendingNamespace; }
namespace Qarix { public static class PendingNamespace; }
