// Builds the translations of the scenario texts:
//   node tools/scenarios/generate.mjs
// It reads every scenario file and template under src/Vka/Content/Scenarios, takes out the texts
// a line shows (titles, descriptions, dialog lines, news, messages, keyword texts), looks each one
// up in the tables of texts/*.mjs and writes src/Vka/Content/Localization/scenarios.<code>.json.
// A text that another translation file already holds is left to that file. The script stops when
// a text has no translation, a translation loses a "#n" name, a text holds a placeholder or a tag
// inside it, or a line names a city, role, country or recorded call the content does not have.
import { readFileSync, readdirSync, writeFileSync } from "node:fs";
import { dirname, join } from "node:path";
import { fileURLToPath, pathToFileURL } from "node:url";

const here = dirname(fileURLToPath(import.meta.url));
const content = join(here, "..", "..", "src", "Vka", "Content");
const scenarios = join(content, "Scenarios");
const localization = join(content, "Localization");
const OUT = "scenarios";

const LANGS = [
  ["en", "English"], ["fr", "French"], ["de", "German"], ["pl", "Polish"], ["ru", "Russian"], ["es", "Spanish"],
  ["zh-CN", "Chinese (Simplified)"],
];

const faults = [];
const fault = message => faults.push(message);

// The term key of an English text, as the game makes it.
export const makeKey = s => s
  .replaceAll("\r\n", " ").replaceAll("\n", " ").replaceAll("\u2026", "").replaceAll("\u2019", " ")
  .replaceAll("|", " ").replaceAll("  ", " ").replaceAll("%", "").replaceAll("[", "").replaceAll("]", "").trim();

// What the packaged content knows.
const data = JSON.parse(readFileSync(join(content, "Data", "json_data.json"), "utf8"));
const cities = new Set(data.locations.map(l => l.city));
const roles = new Set(data.suspectRoles.map(r => r.code));
const countries = new Set(data.countries.map(c => c.code));
const contentCells = new Set(data.groups.map(g => g.name));
const calls = new Set(readdirSync(join(content, "Calls")).filter(f => f.endsWith(".ogg")).map(f => f.slice(0, -4)));

// The line forms in the interpreter's order; the control forms come first.
const FORMS = [
  ["timeline", /^Timeline:(.+)$/], ["if", /^if$/], ["else", /^else$/], ["endif", /^endif$/],
  ["group", /^group:(.+)$/], ["wait", /^wait (.+)s$/], ["people", /^people:(.+)$/s],
  ["suicide", /^(.+) suicide attack in (.+);(.+);(.+)$/], ["attack", /^(.+) attack in (.+);(.+);(.+)$/],
  ["travel", /^(.+) travels from (.+) to (.+)$/],
  ["messages", /^(.+) (in|from) (.+) messages (.+) (in|from) (.+)\[start\](.+)\[end\](.*)$/s],
  ["contacts", /^(.+) (in|from) (.+) contacts (.+) (in|from) (.+)\[start\](.+)\[end\](.*)$/s],
  ["calls", /^(.+) (in|from) (.+) calls (.+) (in|from) (.+),(.+)$/], ["money", /^(.+) (in|from) (.+) sends money to (.+) (in|from) (.+)$/],
  ["future", /^Future event in (.+) \[(.+)s\];(.+);(.+);image:(.+)$/], ["other", /^(.+) in (.+);(.+);(.+)$/],
  ["join", /^(.+) joins VKA/], ["news", /^News:(\s)(.+)$/], ["message", /^Message:(\s)(.+)$/],
];

function match(line) {
  for (const [form, re] of FORMS) {
    const m = re.exec(line);
    if (m) return [form, m.map(c => (c ?? "").trim())];
  }
  return ["none", []];
}

const TAG = /^--[^-]+--$/;
const isPlaceholderCity = c => /^\?\d+$/.test(c);

// Shown texts: English text -> where it was first found.
const shown = new Map();

function text(value, where) {
  if (TAG.test(value)) return; // a keyword tag: its texts are listed with the keywords
  if (value.includes("--")) fault(`${where}: a tag inside the text "${value}" cannot be translated`);
  if (/\?\d|\?\?[sn]|\?\?\?\?/.test(value)) fault(`${where}: a placeholder inside the text "${value}" cannot be translated`);
  if (value.includes(";")) fault(`${where}: ";" inside the text "${value}"`);
  if (!shown.has(value)) shown.set(value, where);
}

function city(value, where, template) {
  if (template && isPlaceholderCity(value)) return;
  if (!cities.has(value.replaceAll(".", ""))) fault(`${where}: unknown city "${value}"`);
}

function reference(value, where) {
  const parts = value.split("#");
  if (parts.length < 3 || !/^\d+$/.test(parts[1])) fault(`${where}: "${value}" is no person reference`);
  else if (!roles.has(parts[2])) fault(`${where}: unknown role "${parts[2]}"`);
}

// One line of a scenario (template: placeholders allowed for cities and "##n" persons).
function line(raw, where, template) {
  let l = raw.replace(/[\r\n]+$/, "");
  if (l.length === 0) return;
  // A template's "##n" becomes "#n#member" before the line is matched.
  if (template) l = l.replace(/##(\d+)/g, "#$1#member");
  const [form, c] = match(l);
  switch (form) {
    case "none": if (!TAG.test(l.trim()) && !/^@\w+$/.test(l.trim())) fault(`${where}: "${l}" takes no form`); break;
    case "group":
      if (c[1] === "FINAL" || contentCells.has(c[1])) fault(`${where}: cell "${c[1]}" is not the scenario's own`);
      break;
    case "people":
      for (const row of c[1].split("\n")) {
        const cut = row.split("//")[0].trim();
        if (cut === "" || cut === "_") continue;
        const f = cut.split(",");
        if (f.length < 3) { fault(`${where}: people row "${cut}" needs three fields`); continue; }
        if (!roles.has(f[0]) || !roles.has(f[1])) fault(`${where}: unknown role in "${cut}"`);
        city(f[2], where, template);
        if (f.length > 3 && f[3] !== "M" && f[3] !== "F") fault(`${where}: gender "${f[3]}"`);
      }
      break;
    case "suicide": case "attack": case "other":
      reference(c[1], where); city(c[2], where, template); text(c[3], where); text(c[4], where); break;
    case "travel": reference(c[1], where); city(c[2], where, template); city(c[3], where, template); break;
    case "messages": case "contacts":
      reference(c[1], where); reference(c[4], where); city(c[3], where, template); city(c[6], where, template);
      for (const d of c[7].split("\n")) text(d.trim(), where);
      break;
    case "calls":
      reference(c[1], where); reference(c[4], where); city(c[3], where, template); city(c[6], where, template);
      if (!calls.has(c[7])) fault(`${where}: no recorded call "${c[7]}"`);
      break;
    case "money": reference(c[1], where); reference(c[4], where); city(c[3], where, template); city(c[6], where, template); break;
    case "future": city(c[1], where, template); text(c[3], where); text(c[4], where); break;
    case "join": if (!countries.has(c[1]) && !(template && isPlaceholderCity(c[1]))) fault(`${where}: unknown country "${c[1]}"`); break;
    case "news": case "message": text(c[2], where); break;
  }
}

const read = file => readFileSync(join(scenarios, file), "utf8").replaceAll("\r\n", "\n");

function scenarioFile(file) {
  read(file).split("***").forEach((piece, i) => {
    const name = piece.trim();
    if (name.length === 0 || /^----.+----$/.test(name)) return;
    piece.split(">").forEach((l, n) => line(l, `${file} scenario ${i + 1} line ${n}`, false));
  });
}

const longFiles = readdirSync(join(scenarios, "Long")).filter(f => f.endsWith(".txt")).sort();
for (const file of ["short.txt", ...longFiles.map(f => "Long/" + f)]) scenarioFile(file);

// Shorthand: "keyword;text", "|" between lines.
const shorthand = [];
read("Meta/shorthand.txt").split("\n").forEach((l, n) => {
  const f = l.split(";");
  if (f.length >= 2) shorthand.push(f[0]);
  if (f.length < 2) { if (l.trim()) fault(`shorthand line ${n + 1}: no keyword and text`); return; }
  if (f.length > 2) fault(`shorthand line ${n + 1}: ";" inside a text`);
  f[1].replaceAll("|", "\n").split(">").forEach(s => line(s, `shorthand line ${n + 1}`, true));
});

// A template's shorthand keywords stand for lines checked with the shorthand.
const without = t => shorthand.reduce((acc, k) => acc.replaceAll(k, ""), t);

// Stories: "----name----;>line|>line"; "|" also separates dialog lines.
const storyNames = new Set();
read("Meta/stories.txt").split("\n").forEach((l, n) => {
  const m = /^(----.+?----);(.*)$/.exec(l);
  if (!m) { if (l.trim()) fault(`stories line ${n + 1}: no story`); return; }
  storyNames.add(m[1]);
  without(m[2]).replaceAll("|", "\n").split(">").forEach(s => line(s, `stories line ${n + 1}`, true));
});

// Keyword texts: keyword, story keyword, text (tab-separated); each text is shown whole.
read("Meta/keywords.txt").split("\n").forEach((l, n) => {
  const f = l.split("\t");
  if (f.length < 3) { if (l.trim()) fault(`keywords line ${n + 1}: needs three tab-separated fields`); return; }
  text(f[2].trim(), `keywords line ${n + 1}`);
});

// Every story name a scenario file uses has stories.
for (const file of ["short.txt", ...longFiles.map(f => "Long/" + f)])
  for (const piece of read(file).split("***"))
    if (/^----.+----$/.test(piece.trim()) && !storyNames.has(piece.trim())) fault(`${file}: no story "${piece.trim()}"`);

// The translation tables.
const table = new Map();
for (const f of readdirSync(join(here, "texts")).filter(f => f.endsWith(".mjs")).sort()) {
  const { TEXTS } = await import(pathToFileURL(join(here, "texts", f)));
  for (const texts of TEXTS) {
    if (!Array.isArray(texts) || texts.length !== LANGS.length || texts.some(t => typeof t !== "string" || t.trim() === ""))
      { fault(`texts/${f}: "${texts?.[0]}" needs ${LANGS.length} non-empty translations`); continue; }
    const names = t => (t.match(/#\d+/g) ?? []).sort().join(" ");
    if (texts.some(t => names(t) !== names(texts[0]))) fault(`texts/${f}: "${texts[0]}" loses a name in a translation`);
    const key = makeKey(texts[0]);
    const known = table.get(key);
    if (known && known.some((t, i) => t !== texts[i])) fault(`texts/${f}: "${key}" has two different translations`);
    table.set(key, texts);
  }
}

// Keys other translation files hold stay there: a key may stand in one file only.
const elsewhere = new Set();
for (const f of readdirSync(localization).filter(f => f.endsWith(".json") && !f.startsWith(OUT + "."))) {
  const doc = JSON.parse(readFileSync(join(localization, f), "utf8"));
  if (doc.code === "en") Object.keys(doc.terms).forEach(k => elsewhere.add(k));
}

const terms = new Map();
for (const [english, where] of shown) {
  const key = makeKey(english);
  if (elsewhere.has(key)) continue;
  const texts = table.get(key);
  if (!texts) { fault(`${where}: no translation of "${english}"`); continue; }
  terms.set(key, texts);
}
const shownKeys = new Set([...shown.keys()].map(makeKey));
const unused = [...table.keys()].filter(k => !shownKeys.has(k));
if (unused.length) console.warn(`scenarios: ${unused.length} translated texts no scenario shows: ${unused.slice(0, 5).join(" / ")}`);

if (faults.length) {
  for (const f of faults) console.error(`scenarios: ${f}`);
  process.exit(1);
}

LANGS.forEach(([code, language], i) => {
  const out = Object.fromEntries([...terms].map(([key, texts]) => [key, texts[i]]));
  writeFileSync(join(localization, `${OUT}.${code}.json`), JSON.stringify({ language, code, terms: out }, null, 2) + "\n");
});
console.log(`scenarios: ${longFiles.length} level files, ${storyNames.size} story names, ${shown.size} shown texts, ` +
  `${terms.size} translated here in ${LANGS.length} languages`);
