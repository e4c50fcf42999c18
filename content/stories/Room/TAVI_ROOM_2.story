@music ROMANTIC_ALT
@scene Room_3
> There are eleven clocks in Tavi's room. Ten agree to the second. The smallest says ten past four.
  | 타비의 방에는 시계가 열한 개 있다. 열 개는 초까지 똑같다. 제일 작은 것만 4시 10분이다.
Me: That one's stopped. | 저건 멈췄네.
@cast Tavi:plain
Tavi smile voice: Grandad's. He taught me everything. It's only a spring; I could do it in a minute.
  | 할아버지 거야. 나한테 전부 가르쳐 주신 분. 태엽만 갈면 돼. 1분이면 고쳐.
Tavi neutral: It stopped one day when we were fishing. I got my screwdriver out, and he put his hat over it.
  | 같이 낚시하던 날 멈췄어. 내가 드라이버를 꺼내니까 모자로 덮으시더라.
Tavi serene: He said, “Leave it, pet. Now it can be ten past four as long as we like.”
  | “놔둬라, 아가. 이제 우리 마음대로 계속 4시 10분이잖니.”
Tavi sad: We didn't catch anything. I didn't mend anything. I forgot for years that it was my best day.
  | 한 마리도 못 잡았어. 아무것도 안 고쳤고. 그게 내 최고의 날이었다는 걸 오래 잊고 살았어.
> The other ten clocks whirr and strike six. I ought to go and write up my report.
  | 나머지 열 개가 윙 하더니 여섯 시를 친다. 보고서를 쓰러 가야 할 시간이다.
Me: Is that the time? | 벌써 시간이 이렇게 됐나?
> She takes the little clock down and stands it between us. | 그녀가 작은 시계를 내려 우리 사이에 세운다.
Tavi shy heart: No. It's ten past four. | 아니. 4시 10분이야.
