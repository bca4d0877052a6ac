// Checks the binary glTF model on standard input, prints each error on a line and fails if there is any.
import { buffer } from 'node:stream/consumers';
import validator from 'gltf-validator';

const report = await validator.validateBytes(new Uint8Array(await buffer(process.stdin)), { maxIssues: 0 });
for (const error of report.issues.messages.filter(issue => issue.severity === 0).slice(0, 20)) {
  console.log(`${error.code} at ${error.pointer}: ${error.message}`);
}
process.exitCode = report.issues.numErrors === 0 ? 0 : 1;
