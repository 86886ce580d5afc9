namespace Kestrova.Tessaly.Net;

/// <summary>Where a chapter's download stood at the moment of asking.</summary>
public abstract record QueryResult(Chapter Chapter);

/// <summary>Every scene of the chapter is on this machine.</summary>
public sealed record DoneQueryResult(Chapter Chapter) : QueryResult(Chapter);

/// <summary>The chapter is downloading. Total and Current count scenes; Bytes and Value (0 to 1) are of the scene in flight.</summary>
public sealed record RunningQueryResult(Chapter Chapter, int Total, int Current, long Bytes, float Value) : QueryResult(Chapter);

/// <summary>The chapter is not downloading, and only Current of its Total scenes are here.</summary>
public sealed record AbsentQueryResult(Chapter Chapter, int Total, int Current) : QueryResult(Chapter);

/// <summary>The chapter's latest download failed.</summary>
public sealed record FailureQueryResult(Chapter Chapter, Exception Failure) : QueryResult(Chapter);
