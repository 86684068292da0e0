namespace Tarvok.Services;

/// <summary>Marks an object as a cohort menu for designers. Testers use the hidden cohort switch instead.</summary>
public sealed class CohortDebugMenu : Component;

/// <summary>Stands for a cohort that a designer has forced while editing.</summary>
public sealed class CvDebugForcedCohort;
