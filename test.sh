#!/usr/bin/env bash
# Builds everything and runs every test. Tests that need a display get a virtual one (Xvfb).
# Ends with one line totalling every test project: "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"
NEED_XVFB=1 NEED_PYTHON=1 source ./tools.sh
# The cast's generated files must be what tools/castgen writes (compared in a temporary folder, so the checkout
# is left as it is); a difference fails the run after the tests.
set +e
python3 tools/castgen/generate.py --check
castgen=$?
set -e
dotnet build TumboWenna.slnx -c Release -nologo -v quiet
log="$(mktemp)"
trap 'rm -f "$log"' EXIT
run_tests() {
  dotnet test TumboWenna.slnx -c Release --no-build -nologo -v quiet "$@"
}
set +e
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  # The arguments go through as they are, not re-read by the inner shell (a logger's "trx;..." must survive).
  xvfb-run -a -s "-screen 0 1280x1024x24" bash -c "$(declare -f run_tests); run_tests \"\$@\"" run_tests "$@" 2>&1 | tee "$log"
else
  run_tests "$@" 2>&1 | tee "$log"
fi
status=${PIPESTATUS[0]}
set -e
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
echo
if [ "$castgen" != 0 ]; then
  echo "The cast generator check failed (see the start of the run)."
  [ "$status" != 0 ] || status=$castgen
fi
echo "Tests: $passed passed, $failed failed"
exit "$status"
