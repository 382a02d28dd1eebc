/*
 * Numbers matter from MISSION_SUCCESS to DRONE_FAILED: QzActionVoices.Play adds 1 to a success tag
 * to get its failure, so TAP_SUCCESS 8 gives TAP_FAILED 9.
 */
namespace Vka.Session.Voice;

/// <summary>The meaning of a segment of the operator recording.</summary>
public enum QzSoundTagType
{
    NEW_INFO = 0,
    INCIDENT_REPORTED = 1,
    MISSION_SUCCESS = 2,
    MISSION_FAILED = 3,
    ARREST_SUCCESS = 4,
    ARREST_FAILED = 5,
    SWAT_SUCCESS = 6,
    SWAT_FAILED = 7,
    TAP_SUCCESS = 8,
    TAP_FAILED = 9,
    HACKING_SUCCESS = 10,
    HACKING_FAILED = 11,
    INTERROGATION_SUCCESS = 12,
    INTERROGATION_FAILED = 13,
    DRONE_SUCCESS = 14,
    DRONE_FAILED = 15,
    SATTELITE_SUCCESS = 16,
    UNREST_REPORTED = 17,
}
