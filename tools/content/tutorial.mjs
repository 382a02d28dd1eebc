// The tutorial's own cell, persons and events: the tutorial script puts them on the map and no
// timeline entry names them. Their shown texts are in English only: they are translated with the
// tutorial's other texts in src/Vka/Content/Localization/tutorial.<code>.json, or are texts of the
// tables here ("Intercepted call").

export const TUTORIAL_GROUPS = [
  [5, "Liberty Parade"],
];

// As PEOPLE in story.mjs, with an English description.
export const TUTORIAL_PEOPLE = [
  [10009001, "Ray", "Callahan", "M", "New York City", "US", "not_involved", "fighter", 5, "SuspectImages/AI/57",
    { noted: true, offenses: true, motivation: 0.6, anger: 0.7, fear: 0.3, brainwash: 0.5 },
    "Gun dealer in New York with friends in a violent militia."],
  [10009002, "Victor", "Hale", "M", "Miami", "US", "not_involved", "supporter", 5, "SuspectImages/AI/95",
    { motivation: 0.4, anger: 0.4, fear: 0.4, brainwash: 0.3 },
    "Runs a shooting range outside Miami. Nobody knows who pays for it."],
];

// As EVENTS in story.mjs, with English texts.
export const TUTORIAL_EVENTS = [
  [90009001, "other", 4, 1, 0, "Suspicious behaviour", "Ammunition under a false name",
    "Ray Callahan bought a large amount of ammunition in New York under a false name.",
    [["New York City", [10009001]]]],
  [90009002, "phonecall", 4, 1, 0, "Intercepted call", "Callahan calls Hale",
    "Ray Callahan calls Victor Hale in Miami.#DIALOGIs everything ready?|The boxes are in the truck.|Good. Saturday, at the parade.|Nobody will stop us this time.",
    [["New York City", [10009001]], ["Miami", [10009002]]]],
];
