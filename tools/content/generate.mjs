// Builds the packaged content of a new game from the tables beside this script:
//   src/Vka/Content/Data/json_data.json       main content file
//   src/Vka/Content/Data/dynamic_events.json  incident timeline
//   src/Vka/Content/Localization/content.<code>.json    translations of the content texts
//   src/Vka/Content/Localization/countries.<code>.json  country names (tools/geography/out)
// Run: node tools/content/generate.mjs  (from the repository root or anywhere); with "--out DIR" the
// files go under DIR (DIR/Data/..., DIR/Localization/...) instead of src/Vka/Content.
import { existsSync, readFileSync, writeFileSync, mkdirSync } from "node:fs";
import { dirname, join, resolve } from "node:path";
import { fileURLToPath } from "node:url";
import { CITIES } from "./cities.mjs";
import { MESSAGES } from "./messages.mjs";
import { HINTS } from "./hints.mjs";
import { COSTS, TREES, TREE_ORDER } from "./upgrades.mjs";
import { GROUPS, PEOPLE, EVENTS, STORY_MESSAGES, TIMELINE, GENERATION_RULES, CASE_FILE } from "./story.mjs";
import { TUTORIAL_GROUPS, TUTORIAL_PEOPLE, TUTORIAL_EVENTS } from "./tutorial.mjs";
import {
  ACTION_TYPES, FIELD_ACTIONS, EVENT_TYPES, RESOLUTION_TYPES, ROLES, LOCATION_TYPES, TEMPLATE_TYPES, TEMPLATES, SPARE_TEMPLATES,
  KEYWORDS, AGENCY_RESOURCES, MEMBERS, MEMBER_RESOURCES, POOL_RESOURCES, DANGER,
} from "./tables.mjs";

const root = join(dirname(fileURLToPath(import.meta.url)), "..", "..");
const content = join(root, "src", "Vka", "Content");
const outIndex = process.argv.indexOf("--out");
if (outIndex >= 0 && !process.argv[outIndex + 1]) {
  console.error("content: --out needs a folder");
  process.exit(1);
}
const out = outIndex >= 0 ? resolve(process.argv[outIndex + 1]) : content;
const LANGS = [
  ["en", "English"], ["fr", "French"], ["de", "German"], ["pl", "Polish"], ["ru", "Russian"], ["es", "Spanish"],
  ["zh-CN", "Chinese (Simplified)"],
];
const START_EXPERIENCE = 50;
const MEMBER_REPUTATION = 65;
const OTHER_REPUTATION = 50;
const DEFAULT_DANGER = 10;

function fail(message) {
  console.error(`content: ${message}`);
  process.exit(1);
}

// The term key of an English text, as QzLoc.MakeKey builds it.
export function makeKey(s) {
  return s.replaceAll("\r\n", " ").replaceAll("\n", " ").replaceAll("\u2026", "").replaceAll("\u2019", " ")
    .replaceAll("|", " ").replaceAll("  ", " ").replaceAll("%", "").replaceAll("[", "").replaceAll("]", "").trim();
}

const sameTranslations = (a, b) => LANGS.every(([code]) => a[code] === b[code]);

// Shown texts: key -> { code -> translation }. A key given twice must carry the same texts.
function termTable() {
  const terms = new Map();
  return {
    terms,
    add(texts, where) {
      if (!Array.isArray(texts) || texts.length !== LANGS.length || texts.some(t => typeof t !== "string" || t.trim() === ""))
        fail(`${where}: a text needs ${LANGS.length} non-empty translations`);
      const key = makeKey(texts[0]);
      const byCode = Object.fromEntries(LANGS.map(([code], i) => [code, texts[i]]));
      checkPlaceholders(texts, where);
      const known = terms.get(key);
      if (known && !sameTranslations(known, byCode)) fail(`${where}: "${key}" has two different translations`);
      terms.set(key, byCode);
      return texts[0];
    },
  };
}

// Markers and placeholders that the game reads or replaces; a longer name comes before its prefix.
const MARKERS = new RegExp("#(" + ["DIALOG", "FINAL", "COUNTRY", "COUNT", "NAME", "CITY", "LOCATION", "SUSPECT", "ROLE",
  "AMOUNT", "GROUPS", "ATTACKSPREVENTED", "ATTACKSNOTPREVENTED", "TERRORISTSUNCOVERED", "TERRORISTSARRESTED",
  "TERRORISTSKILLED", "VKACOUNTRIES", "REPUTATION", "EXPERIENCE", "[0-9]+"].join("|") + ")?", "g");

// Every translation keeps the placeholders, markers and dialog lines of the English text.
function checkPlaceholders(texts, where) {
  const marks = s => (s.match(MARKERS) ?? []).sort().join(" ");
  const lines = s => s.split("|").length;
  for (const t of texts.slice(1)) {
    if (marks(t) !== marks(texts[0])) fail(`${where}: "${t}" does not keep the markers of "${texts[0]}"`);
    if (lines(t) !== lines(texts[0])) fail(`${where}: "${t}" has another number of dialog lines`);
  }
}

const shown = termTable();
const countryNames = termTable();

// World map: country index by line, city list by position.
const countryIndex = readFileSync(join(root, "tools", "geography", "country-index.txt"), "utf8").split("\n").map(l => l.trim()).filter(Boolean);
const cityList = JSON.parse(readFileSync(join(content, "Maps", "cities.json"), "utf8"));
const geoNames = JSON.parse(readFileSync(join(root, "tools", "geography", "out", "country-names.json"), "utf8"));
const geoLang = code => (code === "zh-CN" ? "zh" : code);

// Countries: every country of the world map, then the agency-wide pool.
const capitals = new Map();
cityList.forEach((c, i) => { if (c[2] === 1) capitals.set(c[1], i); });
// The store keeps capital ids unique: a country without a capital city gets its own negative id
// (-1 is the pool's), which names no city.
let noCapital = -1;
const capitalOf = code => capitals.get(code) ?? --noCapital;
const fieldResources = counts => FIELD_ACTIONS.map((type, i) => ({ type, count: counts ? counts[i] : 0 }));
const poolResources = POOL_RESOURCES.map(([type, count]) => ({ type, count }));
const countries = countryIndex.map((code, mapId) => {
  const names = geoNames[code];
  if (!names) fail(`country ${code} has no names in tools/geography/out/country-names.json`);
  const name = names.en;
  countryNames.add(LANGS.map(([c]) => names[geoLang(c)] ?? fail(`country ${code} has no ${c} name`)), `country ${code}`);
  const member = MEMBERS.includes(code);
  return {
    code, name: makeKey(name), mapId, capitalMapId: capitalOf(code),
    reputation: member ? MEMBER_REPUTATION : OTHER_REPUTATION, dangerLevel: DANGER[code] ?? DEFAULT_DANGER,
    incidents: 0, fatalities: 0, injuries: 0, inVKA: member ? 1 : 0,
    resources: fieldResources(member ? MEMBER_RESOURCES : null),
  };
});
countryNames.add(LANGS.map(() => "VKA"), "pool");
countries.push({
  code: "GLOBAL", name: "VKA", mapId: -1, capitalMapId: -1, reputation: 0, dangerLevel: 0, incidents: 0, fatalities: 0,
  injuries: 0, inVKA: 0, resources: poolResources,
});
for (const m of MEMBERS) if (!countryIndex.includes(m)) fail(`member ${m} is not on the world map`);

// Places: the story cities, on their world-map city index.
const locations = [];
const locationByCity = new Map();
CITIES.forEach((c, i) => {
  const mapId = cityList.findIndex(e => e[1] === c.country && e[0] === c.en);
  if (mapId < 0) fail(`city ${c.en} (${c.country}) is not in the city list`);
  if (locationByCity.has(c.en)) fail(`city ${c.en} is listed twice`);
  shown.add([c.en, ...LANGS.slice(1).map(([code]) => c.names[code])], `city ${c.en}`);
  const entry = {
    id: 1001 + i, mapId, locationType: "city", country: c.country, city: c.en,
    lat: cityList[mapId][4], lon: cityList[mapId][3], airportName: c.airport,
  };
  locations.push(entry);
  locationByCity.set(c.en, entry);
});
const place = city => locationByCity.get(city) ?? fail(`no place in ${city}`);

// City maps (tools/citymaps): a row per plan, and the start places of the actions, which are
// places of their city that no story names.
const cityMapsFile = join(root, "tools", "citymaps", "out", "citymaps.json");
const cityMaps = existsSync(cityMapsFile) ? JSON.parse(readFileSync(cityMapsFile, "utf8")) : { cities: [], startPlaces: [] };
const startTypes = new Set(LOCATION_TYPES.filter(([, action]) => action).map(([code]) => code));
for (const s of cityMaps.startPlaces) {
  if (!startTypes.has(s.locationType)) fail(`start place ${s.id} has a type ${s.locationType} bound to no action`);
  if (!locations.some(l => l.mapId === s.mapId && l.locationType === "city")) fail(`start place ${s.id} lies in no story city`);
  locations.push(s);
}


// The tutorial's texts are translated in its own files: an English text must have a term there in
// every language, or be a text of the tables (checked once all of them are in).
const tutorialTerms = LANGS.map(([code]) =>
  JSON.parse(readFileSync(join(content, "Localization", `tutorial.${code}.json`), "utf8")).terms);
const tutorialTexts = [];
function tutorialText(en, where) {
  if (typeof en !== "string" || en.trim() === "") fail(`${where}: a tutorial text needs its English text`);
  tutorialTexts.push([en, where]);
  return en;
}

// Persons of interest: the story's, then the tutorial's.
const person = text => ([id, name, surname, gender, city, homeland, knownRole, realRole, cellId, imagePath, f, description]) => ({
  id, name, surname, lastKnownLocation: place(city).id, gender, imagePath,
  description: text(description, `person ${id}`),
  known_role: knownRole, real_role: realRole, homeland,
  isNotedByPolice: !!f.noted, hasBeenEmprisoned: !!f.prison, isIWC: false, hasOffenses: !!f.offenses,
  cellId, experience: 0, tapped: !!f.tapped,
  motivation: f.motivation ?? 0, anger: f.anger ?? 0, fear: f.fear ?? 0, brainwash: f.brainwash ?? 0,
});
const people = [...PEOPLE.map(person(shown.add)), ...TUTORIAL_PEOPLE.map(person(tutorialText))];
const personById = new Map(people.map(p => [p.id, p]));
if (personById.size !== people.length) fail("a person id is used twice");
const realRole = id => (personById.get(id) ?? fail(`no person ${id}`)).real_role;

// Events; a future event's short description is the name of its animation.
const mapEvent = text => ([id, type, priority, experience, allkilled, name, short, description, places, animation]) => ({
  id, priority, experience, allkilled, type,
  name: text(name, `event ${id} name`),
  shortDescription: short ? text(short, `event ${id} short description`) : (animation ?? ""),
  description: text(description, `event ${id} description`),
  locations: places.map(([city, persons]) => ({ loc: place(city).id, suspects: persons, roleTokens: persons.map(realRole) })),
});
const events = [...EVENTS.map(mapEvent(shown.add)), ...TUTORIAL_EVENTS.map(mapEvent(tutorialText))];

// Messages.
const messages = [...MESSAGES, ...HINTS].map(([id, title, text]) => ({
  id, messageTitle: shown.add(title, `message ${id} title`), message: shown.add(text, `message ${id} text`),
}));
for (const [id, title, text, markers] of STORY_MESSAGES) {
  messages.push({
    id, messageTitle: title ? shown.add(title, `message ${id} title`) : "",
    message: shown.add(text, `message ${id} text`) + (markers ?? ""),
  });
}

// Upgrades: each tree's four upgrades in order, each requiring the one before.
const treeTexts = new Map(TREES.map(([code, name, desc]) => [code, { name, desc }]));
const progressTree = TREE_ORDER.flatMap(tree => tree.map((code, level) => {
  const t = treeTexts.get(code) ?? fail(`upgrade ${code} has no texts`);
  return {
    id: code, name: shown.add(t.name, `upgrade ${code} name`), desc: shown.add(t.desc, `upgrade ${code} description`),
    cost: COSTS[level], requires: level === 0 ? "" : tree[level - 1], enabled: 0, level: level + 1,
  };
}));
if (progressTree.length !== 36 || treeTexts.size !== 36) fail("the upgrade trees must hold 36 upgrades");

let templateId = 1;
const templates = TEMPLATE_TYPES.flatMap(([type]) => (TEMPLATES[type] ?? fail(`template type ${type} has no templates`))
  .map((texts, i) => ({ id: templateId++, type, description: shown.add(texts, `template ${type} ${i + 1}`) })));
for (const [type, list] of Object.entries(SPARE_TEMPLATES)) {
  if (!TEMPLATE_TYPES.some(([t]) => t === type)) fail(`spare templates of an unlisted type ${type}`);
  list.forEach((texts, i) => templates.push({ id: templateId++, type, description: shown.add(texts, `spare template ${type} ${i + 1}`) }));
}

const main = {
  gameState: {
    experience: START_EXPERIENCE,
    caseFile: CASE_FILE.map(([id, blockedActions]) => ({ id, blockedActions })),
    resources: [
      ...MEMBERS.map(code => ({ code, resources: fieldResources(MEMBER_RESOURCES) })),
      { code: "GLOBAL", resources: poolResources },
    ],
  },
  messages,
  eventResolutionTypes: RESOLUTION_TYPES.map(code => ({ code })),
  actionTypes: ACTION_TYPES.map(([code, successLvl, isAlwaysSuccessful, requiresCaseFile, requiresArrest, resolutionTime]) =>
    ({ code, successLvl, isAlwaysSuccessful, requiresCaseFile, requiresArrest, resolutionTime })),
  locationTypes: LOCATION_TYPES.map(([code, actionTypeCode]) => ({ code, actionTypeCode })),
  eventGenerationTypes: GENERATION_RULES.map(([id, type, organisation]) => ({ id, type, organisation })),
  agencyResources: AGENCY_RESOURCES.map(([id, name, description]) => ({
    id, name, available: false, active: false, description: shown.add(description, `agency resource ${id}`),
  })),
  progressTree,
  eventTypes: EVENT_TYPES.map(([code, experience, requiredSuspectsCount, defaultDuration, actions]) => ({
    code, experience, requiredSuspectsCount, defaultDuration, requiredActions: actions.map(([c, count]) => ({ code: c, count })),
  })),
  countries,
  locations,
  suspectRoles: ROLES.map(([code, dangerLvl, knowledgeLvl, nextLvl]) => ({ code, dangerLvl, knowledgeLvl, nextLvl })),
  people,
  events,
  templateTypes: TEMPLATE_TYPES.map(([id, eventType, actionType, successful]) => ({ id, eventType, actionType, successful })),
  templates,
  cities: cityMaps.cities,
  keywords: KEYWORDS.map(([id, word, count]) => ({ id, word: shown.add(word, `keyword ${id}`), count })),
  groups: [...GROUPS, ...TUTORIAL_GROUPS].map(([id, name]) => ({ id, name })),
};

for (const [en, where] of tutorialTexts) {
  const key = makeKey(en);
  if (!shown.terms.has(key) && !tutorialTerms.every(terms => typeof terms[key] === "string" && terms[key].trim() !== ""))
    fail(`${where}: "${key}" is translated neither here nor in every tutorial.<code>.json`);
}

// Timeline: every entry bound to a listed event, message or generation rule.
const eventIds = new Set(events.map(e => e.id));
const messageIds = new Set(messages.map(m => m.id));
const ruleIds = new Set(GENERATION_RULES.map(r => r[0]));
const incidentIds = new Set();
const timeline = TIMELINE.map(([id, parentId, type, bound, time, lasts]) => {
  if (incidentIds.has(id)) fail(`timeline id ${id} is used twice`);
  if (parentId !== -1 && !incidentIds.has(parentId)) fail(`timeline ${id} hangs under ${parentId}, which comes later or is missing`);
  if (!RESOLUTION_TYPES.includes(type)) fail(`timeline ${id} has an unlisted type ${type}`);
  if (bound.event && !eventIds.has(bound.event) && !ruleIds.has(bound.event)) fail(`timeline ${id} names no event ${bound.event}`);
  if (bound.message && !messageIds.has(bound.message)) fail(`timeline ${id} names no message ${bound.message}`);
  incidentIds.add(id);
  return { id, time, lasts, eventId: bound.event ?? 0, type, messageId: bound.message ?? 0, parentId, elseParentId: -1 };
});

// One entry per line inside each list keeps diffs readable.
function write(file, doc) {
  const lines = ["{"];
  const keys = Object.keys(doc);
  keys.forEach((k, i) => {
    const v = doc[k];
    const comma = i < keys.length - 1 ? "," : "";
    if (Array.isArray(v) && v.length > 0) {
      lines.push(`  ${JSON.stringify(k)}: [`);
      v.forEach((item, j) => lines.push(`    ${JSON.stringify(item)}${j < v.length - 1 ? "," : ""}`));
      lines.push(`  ]${comma}`);
    } else {
      lines.push(`  ${JSON.stringify(k)}: ${JSON.stringify(v)}${comma}`);
    }
  });
  lines.push("}");
  mkdirSync(dirname(file), { recursive: true });
  writeFileSync(file, lines.join("\n") + "\n");
}

function writeTerms(prefix, table) {
  for (const [code, language] of LANGS) {
    const terms = Object.fromEntries([...table.terms].map(([key, byCode]) => [key, byCode[code]]));
    const file = join(out, "Localization", `${prefix}.${code}.json`);
    mkdirSync(dirname(file), { recursive: true });
    writeFileSync(file, JSON.stringify({ language, code, terms }, null, 2) + "\n");
  }
}

// Both translation tables are read as one per language and a key may stand in one file only:
// a city named like its country keeps the country's entry, which must say the same.
for (const [key, byCode] of shown.terms) {
  const other = countryNames.terms.get(key);
  if (!other) continue;
  if (!sameTranslations(other, byCode)) fail(`"${key}" is translated differently as a country name`);
  shown.terms.delete(key);
}

write(join(out, "Data", "json_data.json"), main);
write(join(out, "Data", "dynamic_events.json"), { timeline });
writeTerms("content", shown);
writeTerms("countries", countryNames);
console.log(`content: ${countries.length} countries, ${locations.length} places, ${people.length} persons, ${events.length} events, ` +
  `${messages.length} messages, ${timeline.length} timeline entries, ${shown.terms.size} texts and ${countryNames.terms.size} country names in ${LANGS.length} languages`);
