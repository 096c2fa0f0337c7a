#!/usr/bin/env bash
# Builds everything and runs every test. Tests that need a display get a virtual one (Xvfb).
set -euo pipefail
cd "$(dirname "$0")"
NEED_XVFB=1 source ./tools.sh
dotnet build TumboWenna.slnx -c Release -nologo -v quiet
run_tests() {
  dotnet test TumboWenna.slnx -c Release --no-build -nologo -v quiet "$@"
}
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x1024x24" bash -c "$(declare -f run_tests); run_tests $*"
else
  run_tests "$@"
fi
