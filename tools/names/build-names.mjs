// Builds Content/Data/names.json from name-lists.txt.
// Usage: node tools/names/build-names.mjs [OUTPUT]   (default: src/Vka/Content/Data/names.json)
// Each gender of a name set gets as many rows as its longer list, so every first name and
// every surname appears at least once; the game draws first and last names independently.
import { readFileSync, writeFileSync, renameSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

const here = dirname(fileURLToPath(import.meta.url));
const out = process.argv[2] ?? join(here, '..', '..', 'src', 'Vka', 'Content', 'Data', 'names.json');

/**
 * Ends the process, so the code after a check can rely on what was checked. Every call comes
 * before the output is written, which leaves an existing file untouched.
 */
function fail(msg) {
  console.error(`name-lists.txt: ${msg}`);
  process.exit(1);
}

const sets = [];
let current = null;
readFileSync(join(here, 'name-lists.txt'), 'utf8').split('\n').forEach((raw, i) => {
  const line = raw.trim();
  if (line === '' || line.startsWith('#')) return;
  const header = line.match(/^\[([A-Z]{2})\]/);
  if (header) {
    if (sets.some(s => s.code === header[1])) fail(`line ${i + 1}: name set ${header[1]} given twice`);
    current = { code: header[1], lists: {} };
    sets.push(current);
    return;
  }
  const entry = line.match(/^(male|female|surnames|surnames-male|surnames-female):(.*)$/);
  // Also rejects a list that stands before the first set header, while current is still null.
  if (!entry || !current) fail(`line ${i + 1}: not understood: ${line}`);
  const names = entry[2].split(',').map(n => n.trim());
  for (const n of names) {
    if (n === '' || /[.#"\\]/.test(n)) fail(`line ${i + 1}: bad name '${n}'`);
  }
  if (new Set(names).size !== names.length) fail(`line ${i + 1}: a name is listed twice`);
  current.lists[entry[1]] = names;
});

const rows = [];
for (const set of sets) {
  for (const gender of ['male', 'female']) {
    const first = set.lists[gender];
    // A surname list for the gender wins over the shared one, which serves both genders otherwise.
    const last = set.lists[`surnames-${gender}`] ?? set.lists.surnames;
    if (!first || !last) fail(`name set ${set.code} lacks ${gender} first names or surnames`);
    const count = Math.max(first.length, last.length);
    // Female rows start halfway through the surnames, so a shared list is paired differently from
    // the male rows. With 3 first names and 5 surnames, count is 5 and shift is 2: first names run
    // 0, 1, 2, 0, 1 and surnames 2, 3, 4, 0, 1.
    const shift = gender === 'male' ? 0 : Math.floor(last.length / 2);
    for (let i = 0; i < count; i++) {
      rows.push({ country: set.code, gender, first: first[i % first.length], last: last[(i + shift) % last.length] });
    }
  }
}

/**
 * Ids follow row order from 1, so adding a name in an earlier set renumbers the rows after it.
 */
const lines = rows.map((r, i) =>
  `    { "id": ${i + 1}, "country": ${JSON.stringify(r.country)}, "gender": "${r.gender}", ` +
  `"first_name": ${JSON.stringify(r.first)}, "second_name": ${JSON.stringify(r.last)} }`);
const text = `{\n  "names": [\n${lines.join(',\n')}\n  ]\n}\n`;
// Throws on malformed text before anything is written. The rename then replaces the target only
// once the temporary file is complete.
JSON.parse(text);
writeFileSync(out + '.tmp', text, 'utf8');
renameSync(out + '.tmp', out);
console.log(`${rows.length} names in ${sets.length} name sets written to ${out}`);
