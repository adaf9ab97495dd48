namespace Quillon.Engine;

/// <summary>How a shown advert ended.</summary>
public enum AdsShowCompletionState
{ Skipped = 0, Completed = 1, Unknown = 2 }
