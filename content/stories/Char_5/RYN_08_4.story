@music NAELI
@scene Moor_Dusk
@sound WIND
> We are three miles out when the fog comes. Ryn did not say that it would.
  | 5킬로미터쯤 나갔을 때 안개가 몰려왔다. 린은 예보하지 않았다.

@scene White
@cast Ryn
Ryn surprised voice: I missed it. The sheep were practically holding up a sign.
  | 놓쳤어. 양들이 팻말까지 들고 있다시피 했는데.
Me: Well, you've got the map. | 그래도 지도는 있잖아.
Ryn shy sweat: It's on the kitchen table. By the mug. I've not been concentrating.
  | 부엌 식탁에 있어. 머그잔 옆에. 요즘 집중을 못 했어.
@choice
* give 10: Tell her you trust her, map or not | 지도가 없어도 믿는다고 말한다
  Ryn surprised: On what evidence? ...Fine. Don't stop, though. It's oddly steadying.
    | 무슨 근거로? ...알았어. 계속 믿고 있어. 이상하게 든든하니까.
* take 10: Take the hand that she holds out | 그녀가 내민 손을 잡는다
  Ryn shy: It's procedure. So we don't get separated. The fingers are also procedure.
    | 규정이야. 떨어지면 안 되니까. 깍지도 규정이고.
@end
> She shuts her eyes and starts to walk. Left at a stone I can't see. Over a ditch before we reach it.
  | 그녀가 눈을 감고 걷기 시작한다. 보이지도 않는 돌에서 왼쪽으로. 닿기도 전에 도랑을 넘고.

@scene Glasshouse_Night
@cast Ryn
Ryn smile: There. I knew we were close when I smelled Omra's tomatoes. I said we'd be home by dark.
  | 봐. 옴라네 토마토 냄새가 나길래 다 온 줄 알았지. 어두워지기 전에 집에 온댔잖아.
Me: You said “home”. | 방금 “집”이라고 했어.
Ryn cross silence: It's a technical term. | 전문 용어야.
